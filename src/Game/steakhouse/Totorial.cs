using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The steak-house tutorial: one pointing hand that moves back and forth between two places (or taps in place) every 0.8 s
/// until the player has done the thing once. Each lesson checks its flag at every step; the stations set the flags.
/// </summary>
public sealed class Totorial : Component
{
    /// <summary>Seconds of one step of a lesson.</summary>
    public const float StepSeconds = 0.8f;

    public GameManager gameManager = null!;
    public GameObject? steakPosition;
    public GameObject? vegiPosition;
    public GameObject? trashPosition;
    public GameObject hand = null!;
    public GameObject? vegiGrill;
    public GameObject? steakGrill;
    public GameObject? orderPosition;
    public GameObject? platePosition;
    public GameObject? bowlPosition;
    public GameObject? espetadaGrill;
    public Sprite? handImage1;
    public Sprite? handImage2;
    public GameObject dumy = null!;

    // Every step's follow-up, made once: lessons can loop for a whole level.
    private Action _platePlace = null!, _toPlateOrder = null!, _steakGrill = null!, _toSteakGrill = null!, _vegiGrill = null!,
        _toVegiGrill = null!, _cookVegi = null!, _toOrder = null!, _cookSteak = null!, _steakToOrder = null!, _burnSteak = null!,
        _steakToTrash = null!, _burnVegi = null!, _vegiToTrash = null!, _bowl = null!, _bowlImage = null!, _espetada = null!,
        _espetada2 = null!;

    // Made with the component, not in Awake: a lesson can be started (the rice bowl opened at scene start) before the
    // tutorial's object has woken.
    public Totorial()
    {
        (_platePlace, _toPlateOrder, _steakGrill, _toSteakGrill) = (platePlaceTot, moveToPlateOrder, steakGrillTot, moveToSteakGrill);
        (_vegiGrill, _toVegiGrill, _cookVegi, _toOrder) = (vegiGrillTot, moveToVegiGrill, startCookVegiTot, moveToOrder);
        (_cookSteak, _steakToOrder, _burnSteak, _steakToTrash) = (startCookSteakTot, moveSteakToOrder, startTrashSteakTot, moveSteakToTrash);
        (_burnVegi, _vegiToTrash, _bowl, _bowlImage) = (startTrashVegiTot, moveVegiToTrash, startTotorialOfBowl, TotorialOfBowlHandImageChange);
        (_espetada, _espetada2) = (tapOnEspitadeGrill, tapOnEspitadeGrill2);
    }

    // The plate lesson, then the steak and vegetable lessons in one chain from play.
    public void platePlaceTot() => StepA(Constants.platePlaceTotrial, platePosition, _toPlateOrder, _steakGrill);
    public void moveToPlateOrder() => StepB(Constants.platePlaceTotrial, orderPosition, _platePlace, _steakGrill);
    public void steakGrillTot() => StepA(Constants.steakTotrial, steakGrill, _toSteakGrill, _vegiGrill);
    public void moveToSteakGrill() => StepB(Constants.steakTotrial, steakPosition, _steakGrill, _vegiGrill);
    public void vegiGrillTot() => StepA(Constants.vegiTotrial, vegiGrill, _toVegiGrill, null);
    public void moveToVegiGrill() => StepB(Constants.vegiTotrial, vegiPosition, _vegiGrill, null);

    // Lessons started by cooking and burning.
    public void startCookVegiTot() => StepA(Constants.vegiCookTotrial, vegiGrill, _toOrder, null);
    public void moveToOrder() => StepB(Constants.vegiCookTotrial, orderPosition, _cookVegi, null);
    public void startCookSteakTot() => StepA(Constants.steakCookTotrial, steakGrill, _steakToOrder, null);
    public void moveSteakToOrder() => StepB(Constants.steakCookTotrial, orderPosition, _cookSteak, null);
    public void startTrashSteakTot() => StepA(Constants.steakBurnTotrial, steakGrill, _steakToTrash, null);
    public void moveSteakToTrash() => StepB(Constants.steakBurnTotrial, trashPosition, _burnSteak, null);
    public void startTrashVegiTot() => StepA(Constants.vegiBurnTotrial, vegiGrill, _vegiToTrash, null);
    public void moveVegiToTrash() => StepB(Constants.vegiBurnTotrial, trashPosition, _burnVegi, null);

    /// <summary>The rice bowl opened: the hand taps it until the bowl is first touched.</summary>
    public void startTotorialOfBowl()
    {
        MoveHand(bowlPosition);
        if (Done(Constants.riceFillTotrial))
        {
            HideHand();
            return;
        }
        ShowHand(handImage1);
        Invoke(_bowlImage, StepSeconds);
    }

    public void TotorialOfBowlHandImageChange()
    {
        if (Done(Constants.riceFillTotrial))
        {
            HideHand();
            return;
        }
        ShowHand(handImage2);
        Invoke(_bowl, StepSeconds);
    }

    /// <summary>From the second level on, the hand taps a skewer grill until the player touches one.</summary>
    public void tapOnEspitadeGrill()
    {
        MoveHand(espetadaGrill);
        Game.Log.Message("in totorial");
        if (Done(Constants.tapOnEspetadaTotrial)) HideHand();
        else
        {
            Game.Log.Message("in totorial");
            ShowHand(handImage1);
            Invoke(_espetada2, StepSeconds);
        }
        Game.Log.Message(Done(Constants.tapOnEspetadaTotrial) ? "1" : "0");
    }

    public void tapOnEspitadeGrill2()
    {
        if (Done(Constants.tapOnEspetadaTotrial))
        {
            HideHand();
            return;
        }
        ShowHand(handImage2);
        Invoke(_espetada, StepSeconds);
    }

    // First step of a moving lesson: it shows the hand.
    private void StepA(string flag, GameObject? target, Action next, Action? whenDone)
    {
        if (Done(flag))
        {
            Finish(whenDone);
            return;
        }
        ShowHand(null);
        Step(target, next);
    }

    private void StepB(string flag, GameObject? target, Action next, Action? whenDone)
    {
        if (Done(flag))
        {
            Finish(whenDone);
            return;
        }
        Step(target, next);
    }

    private void Finish(Action? whenDone)
    {
        if (whenDone != null) whenDone();
        else HideHand();
    }

    // The hand glides to the target while the timing object's tween counts the step; its end calls the next step.
    private void Step(GameObject? target, Action next)
    {
        MoveHand(target);
        Tween.ScaleTo(this, dumy.Transform, 1f, StepSeconds, Ease.Linear, next);
    }

    private void MoveHand(GameObject? target)
    {
        if (target.Alive()) Tween.MoveTo(this, hand.Transform, target!.Transform.Position, StepSeconds);
    }

    private bool Done(string flag) => Game.Prefs.GetInt(flag, 0) == 1;

    private void ShowHand(Sprite? look)
    {
        hand.SetActive(true);
        var image = hand.GetComponent<Image>();
        if (image == null) return;
        image.Enabled = true;
        if (look != null) image.Sprite = look;
    }

    private void HideHand() => hand.SetActive(false);
}
