using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The steak-house tutorial: one pointing hand that moves back and forth between two places (or taps in place) every 0.8 s
/// until the player has done the thing once. Each lesson checks its flag at every step; the stations set the flags.
/// </summary>
public sealed class Tutorial : Component
{
    /// <summary>Seconds of one step of a lesson.</summary>
    public const float StepSeconds = 0.8f;

    public GameManager GameManager = null!;
    public GameObject? SteakPosition;
    public GameObject? VegetablePosition;
    public GameObject? TrashPosition;
    public GameObject Hand = null!;
    public GameObject? VegetableGrill;
    public GameObject? SteakGrill;
    public GameObject? OrderPosition;
    public GameObject? PlatePosition;
    public GameObject? BowlPosition;
    public GameObject? EspetadaGrill;
    public Sprite? HandImage1;
    public Sprite? HandImage2;
    public GameObject Dummy = null!;

    // Every step's follow-up, made once: lessons can loop for a whole level.
    private Action _platePlace = null!, _toPlateOrder = null!, _steakGrill = null!, _toSteakGrill = null!, _vegetableGrill = null!,
        _toVegetableGrill = null!, _cookVegetable = null!, _toOrder = null!, _cookSteak = null!, _steakToOrder = null!, _burnSteak = null!,
        _steakToTrash = null!, _burnVegetable = null!, _vegetableToTrash = null!, _bowl = null!, _bowlImage = null!, _espetada = null!,
        _espetada2 = null!;

    // Made with the component, not in Awake: a lesson can be started (the rice bowl opened at scene start) before the
    // tutorial's object has woken.
    public Tutorial()
    {
        (_platePlace, _toPlateOrder, _steakGrill, _toSteakGrill) = (PlatePlaceTutorial, MoveToPlateOrder, SteakGrillTutorial, MoveToSteakGrill);
        (_vegetableGrill, _toVegetableGrill, _cookVegetable, _toOrder) = (VegetableGrillTutorial, MoveToVegetableGrill, StartCookVegetableTutorial, MoveToOrder);
        (_cookSteak, _steakToOrder, _burnSteak, _steakToTrash) = (StartCookSteakTutorial, MoveSteakToOrder, StartTrashSteakTutorial, MoveSteakToTrash);
        (_burnVegetable, _vegetableToTrash, _bowl, _bowlImage) = (StartTrashVegetableTutorial, MoveVegetableToTrash, StartTutorialOfBowl, TutorialOfBowlHandImageChange);
        (_espetada, _espetada2) = (TapOnEspetadaGrill, TapOnEspetadaGrill2);
    }

    // The plate lesson, then the steak and vegetable lessons in one chain from play.
    public void PlatePlaceTutorial() => StepA(Constants.PlatePlaceTutorial, PlatePosition, _toPlateOrder, _steakGrill);
    public void MoveToPlateOrder() => StepB(Constants.PlatePlaceTutorial, OrderPosition, _platePlace, _steakGrill);
    public void SteakGrillTutorial() => StepA(Constants.SteakTutorial, SteakGrill, _toSteakGrill, _vegetableGrill);
    public void MoveToSteakGrill() => StepB(Constants.SteakTutorial, SteakPosition, _steakGrill, _vegetableGrill);
    public void VegetableGrillTutorial() => StepA(Constants.VegetableTutorial, VegetableGrill, _toVegetableGrill, null);
    public void MoveToVegetableGrill() => StepB(Constants.VegetableTutorial, VegetablePosition, _vegetableGrill, null);

    // Lessons started by cooking and burning.
    public void StartCookVegetableTutorial() => StepA(Constants.VegetableCookTutorial, VegetableGrill, _toOrder, null);
    public void MoveToOrder() => StepB(Constants.VegetableCookTutorial, OrderPosition, _cookVegetable, null);
    public void StartCookSteakTutorial() => StepA(Constants.SteakCookTutorial, SteakGrill, _steakToOrder, null);
    public void MoveSteakToOrder() => StepB(Constants.SteakCookTutorial, OrderPosition, _cookSteak, null);
    public void StartTrashSteakTutorial() => StepA(Constants.SteakBurnTutorial, SteakGrill, _steakToTrash, null);
    public void MoveSteakToTrash() => StepB(Constants.SteakBurnTutorial, TrashPosition, _burnSteak, null);
    public void StartTrashVegetableTutorial() => StepA(Constants.VegetableBurnTutorial, VegetableGrill, _vegetableToTrash, null);
    public void MoveVegetableToTrash() => StepB(Constants.VegetableBurnTutorial, TrashPosition, _burnVegetable, null);

    /// <summary>The rice bowl opened: the hand taps it until the bowl is first touched.</summary>
    public void StartTutorialOfBowl()
    {
        MoveHand(BowlPosition);
        if (Done(Constants.RiceFillTutorial))
        {
            HideHand();
            return;
        }
        ShowHand(HandImage1);
        Invoke(_bowlImage, StepSeconds);
    }

    public void TutorialOfBowlHandImageChange()
    {
        if (Done(Constants.RiceFillTutorial))
        {
            HideHand();
            return;
        }
        ShowHand(HandImage2);
        Invoke(_bowl, StepSeconds);
    }

    /// <summary>From the second level on, the hand taps a skewer grill until the player touches one.</summary>
    public void TapOnEspetadaGrill()
    {
        MoveHand(EspetadaGrill);
        Game.Log.Message("in totorial");
        if (Done(Constants.TapOnEspetadaTutorial)) HideHand();
        else
        {
            Game.Log.Message("in totorial");
            ShowHand(HandImage1);
            Invoke(_espetada2, StepSeconds);
        }
        Game.Log.Message(Done(Constants.TapOnEspetadaTutorial) ? "1" : "0");
    }

    public void TapOnEspetadaGrill2()
    {
        if (Done(Constants.TapOnEspetadaTutorial))
        {
            HideHand();
            return;
        }
        ShowHand(HandImage2);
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
        Tween.ScaleTo(this, Dummy.Transform, 1f, StepSeconds, Ease.Linear, next);
    }

    private void MoveHand(GameObject? target)
    {
        if (target.Alive()) Tween.MoveTo(this, Hand.Transform, target!.Transform.Position, StepSeconds);
    }

    private bool Done(string flag) => Game.Prefs.GetInt(flag, 0) == 1;

    private void ShowHand(Sprite? look)
    {
        Hand.SetActive(true);
        var image = Hand.GetComponent<Image>();
        if (image == null) return;
        image.Enabled = true;
        if (look != null) image.Sprite = look;
    }

    private void HideHand() => Hand.SetActive(false);
}
