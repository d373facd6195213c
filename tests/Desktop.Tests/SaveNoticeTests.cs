using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game;

namespace GrillRush.Desktop.Tests;

/// <summary>The notice in a running session: it appears with the first failed save, stays while saves fail and goes once one succeeds.</summary>
public class SaveNoticeTests
{
    [Fact]
    public void The_notice_follows_the_saves_and_later_changes_retry_until_one_succeeds()
    {
        using var dir = new TempFolder();
        var data = dir.File("data");
        File.WriteAllText(data, "in the way");
        var session = GameSession.Start(new LaunchOptions { DataDirectory = data }, new Log(), new RecordingAudio(), 1);
        var game = session.Game;
        var notice = game.PersistentScene.Find(SaveNotice.ObjectName, includeInactive: true)!;
        game.Step();

        game.Prefs.SetInt(Constants.SteakHouseTotalCoins, 40);
        game.Step();
        Assert.True(notice.ActiveInHierarchy);
        Assert.Equal($"Progress can't be saved: the data folder {data} is a file", notice.GetComponent<SaveNotice>()!.Message);
        // play goes on under it: a tap there reaches the scene, not the notice
        var under = game.Pointer.Raycast(new System.Numerics.Vector2(Screen.Width / 2f, Screen.Height - 30)).hit;
        Assert.True(under == null || (under != notice && under.Parent != notice));

        File.Delete(data);
        game.Prefs.SetInt(Constants.SteakHouseTotalCoins, 50);
        game.Step();
        Assert.False(notice.ActiveSelf);
        Assert.Equal(ExitCodes.Ok, session.ExitCode(ExitCodes.Ok));
        Assert.Contains("\"TotalCoins\": 50", File.ReadAllText(Path.Combine(data, "prefs.json")));
    }
}
