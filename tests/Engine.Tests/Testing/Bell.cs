namespace GrillRush.Engine.Tests.Testing;

/// <summary>Rings the "Bell" clip once, one second of game time after it starts, and logs it.</summary>
internal sealed class Bell : Component
{
    protected internal override void Start() => StartRoutine(Ring());

    private IEnumerator<Wait> Ring()
    {
        yield return Wait.Seconds(1f);
        Game.Audio.PlayOneShot("Bell", 1f);
        Game.Log.Message("the bell rang");
    }
}
