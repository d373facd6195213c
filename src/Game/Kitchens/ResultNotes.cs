using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// What a result dialog says beside its numbers, in both kitchens: "Relaxed" for a level played in relaxed mode, "New Best"
/// and "New Medal" on the complete dialog, and on the failed one the line that says why (built by
/// <see cref="ResultDialogKit.Notes"/>; a part the dialog lacks is null).
/// </summary>
public sealed class ResultNotes
{
    public GameObject? Relaxed, NewBest, NewMedal;
    public Text? FailReason;

    /// <summary>The failed dialog's line for <paramref name="reason"/>.</summary>
    public void Failed(FailReason reason)
    {
        if (FailReason != null) FailReason.Content = ResultDialogKit.FailLine(reason);
    }

    /// <summary>The badges as the level was played and as its records came out (none for a level that kept no record).</summary>
    public void Show(bool playedRelaxed, LevelRecord? record)
    {
        Relaxed?.SetActive(playedRelaxed);
        NewBest?.SetActive(record is { NewBest: true });
        NewMedal?.SetActive(record is { NewMastery: true });
    }
}
