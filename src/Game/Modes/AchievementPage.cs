using GrillRush.Engine;

namespace GrillRush.Game.Modes;

/// <summary>
/// The achievements page of the main menu: one tile per achievement ("&lt;id&gt; Tile": its picture, bright once earned; its
/// title; its progress "64/100"; a check once earned) and the count earned. Refreshed each time it opens.
/// </summary>
public sealed class AchievementPage : Component
{
    public sealed class Tile
    {
        public Achievement Achievement = null!;
        public Image Picture = null!;
        public Text Progress = null!;
        public GameObject Check = null!;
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
        }
        Count.Content = $"{earned}/{Tiles.Length} earned";
        Popup.SetActive(true);
    }

    public void Close() => Popup.SetActive(false);
}
