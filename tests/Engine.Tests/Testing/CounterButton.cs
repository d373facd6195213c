namespace GrillRush.Engine.Tests.Testing;

/// <summary>Listens to its button: counts clicks, stores the count in the "Taps" pref and shows it on the child label.</summary>
internal sealed class CounterButton : Component
{
    public Text? Label;
    public int Count;

    protected internal override void Awake() => GetComponent<Button>()!.AddListener(() =>
    {
        Count++;
        Game.Prefs.SetInt("Taps", Count);
        if (Label != null) Label.Content = Count.ToString();
    });
}
