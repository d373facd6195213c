namespace GrillRush.Game.Front;

/// <summary>Names of the store panel's two clips.</summary>
public static class StoreClips
{
    public const string PopUp = "store pop up";
    public const string PopDown = "store pop down";
}
