namespace GrillRush.Game.Kitchens;

/// <summary>What a level asks of its customers beyond their number and the clock (<see cref="Data.LevelInfo"/>).</summary>
public static class LevelDemands
{
    /// <summary>A customer's patience in whole seconds: the catalogue's "Timer" scaled by the level's percentage.</summary>
    public static int Patience(int timer, int percent) => Math.Max(1, (int)MathF.Round(timer * Math.Max(1, percent) / 100f));
}
