using GrillRush.Engine;

namespace GrillRush.Game.Modes;

/// <summary>
/// The achievements page of the main menu: one tile per achievement ("&lt;id&gt; Tile": its picture, bright once earned; its
/// title; its progress "64/100"; a check once earned) and the count earned. A tapped tile turns to say how it is earned
/// ("Description"), tapped again it turns back; one tile at a time. Refreshed, every tile face up, each time it opens.
/// </summary>
public sealed class AchievementPage : Component
{
    public sealed class Tile
    {
        public Achievement Achievement = null!;
        public Image Picture = null!;
        public Text Progress = null!;
        public GameObject Check = null!;
        /// <summary>The face: picture, progress and title; the back: how the achievement is earned.</summary>
        public GameObject[] Face = Array.Empty<GameObject>();
        public GameObject Description = null!;
    }

    public GameObject Popup = null!;
    public Text Count = null!;
    public Tile[] Tiles = Array.Empty<Tile>();

    private static readonly Color Dim = new(0.35f, 0.35f, 0.35f, 0.55f);

    /// <summary>Opens the page with every tile up to date.</summary>
    public void Open()
    {
        var prefs = Game.Prefs;
        var earned = 0;
        foreach (var t in Tiles)
        {
            var done = Achievements.IsEarned(prefs, t.Achievement);
            if (done) earned++;
            t.Picture.Color = done ? Color.White : Dim;
            t.Check.SetActive(done);
            t.Progress.Content = t.Achievement.ProgressText(prefs);
            Turn(t, back: false);
        }
        Count.Content = $"{earned}/{Tiles.Length} earned";
        Popup.SetActive(true);
    }

    public void Close() => Popup.SetActive(false);

    /// <summary>A tap on a tile: its back, or its face again; every other tile face up.</summary>
    public void Tap(Tile tile)
    {
        var back = !tile.Description.ActiveSelf;
        foreach (var t in Tiles) Turn(t, back: false);
        Turn(tile, back);
    }

    private static void Turn(Tile t, bool back)
    {
        foreach (var part in t.Face) part.SetActive(!back);
        t.Description.SetActive(back);
    }
}
