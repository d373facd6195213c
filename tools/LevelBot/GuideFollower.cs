using GrillRush.Engine;

namespace GrillRush.LevelBot;

/// <summary>
/// While the kitchen's guide panel is up, does what its text says: the source it names gets a tap. A guide that is not
/// in the scene, or hidden, asks for nothing.
/// </summary>
internal sealed class GuideFollower
{
    /// <summary>Words of a guide line and the source they point at, tried in order.</summary>
    private static readonly (string Word, Func<FastFoodScreen, GameObject> Source)[] Steps =
    {
        ("fries", s => s.Fryer),
        ("hot dog", s => s.HotDogBun),
        ("sau", s => s.SausageBox),
        ("patty", s => s.PattyBox),
        ("burger", s => s.BurgerBun),
        ("plate", s => s.PlateStack),
    };

    private readonly Hands _hands;
    private readonly FastFoodScreen _screen;
    private readonly GameObject? _guide;
    private readonly GameObject? _text;
    private int _taps;

    // A guide that does not move on after this many taps is left alone, so a stuck line cannot eat the level.
    private const int MostTaps = 12;

    public GuideFollower(GameDriver driver, Hands hands, FastFoodScreen screen)
    {
        _hands = hands;
        _screen = screen;
        _guide = driver.TryFind(GuideName, includeInactive: true);
        _text = driver.TryFind(TextName, includeInactive: true);
    }

    /// <summary>Names of the guide panel in the kitchen and of its line of text.</summary>
    public const string GuideName = "Guide Panel", TextName = "Guide Text";

    /// <summary>The guide's current line, or null while no guide shows.</summary>
    public string? Line
    {
        get
        {
            if (!Looks.Shows(_guide) || !Looks.Shows(_text)) return null;
            var line = Looks.TextOf(_text!);
            return string.IsNullOrWhiteSpace(line) ? null : line;
        }
    }

    /// <summary>Taps the source the guide names; false when no guide shows or its line names none.</summary>
    public TextWriter? Trace { get; set; }

    /// <param name="frying">The fryer runs already: its line stays up a moment longer, and a second tap would do nothing.</param>
    public bool Step(bool frying)
    {
        var line = Line;
        if (line == null || _taps >= MostTaps) return false;
        foreach (var (word, source) in Steps)
        {
            if (!line.Contains(word, StringComparison.OrdinalIgnoreCase)) continue;
            if (frying && source(_screen) == _screen.Fryer) return false;
            Trace?.WriteLine($"{_hands.Frame / 60.0,7:F2} guide: \"{line}\"");
            _hands.Tap(source(_screen));
            _taps++;
            return true;
        }
        return false;
    }
}
