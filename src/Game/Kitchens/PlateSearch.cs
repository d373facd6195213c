using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>The plate a dropped item is held over, for the plate steps of both kitchens' drop chains.</summary>
public static class PlateSearch
{
    /// <summary>
    /// The first recorded plate, in place order, that still exists and takes the item (<paramref name="takes"/> looks at its
    /// trigger flag and kind); null when none does. Pass a static lambda and the item as <paramref name="state"/>.
    /// </summary>
    public static TPlate? Under<TPlate, TState>(GameObject?[] placed, TState state, Func<TPlate, TState, bool> takes)
        where TPlate : Component
    {
        foreach (var go in placed)
        {
            if (!go.Alive()) continue;
            var plate = go!.GetComponent<TPlate>();
            if (plate != null && takes(plate, state)) return plate;
        }
        return null;
    }
}
