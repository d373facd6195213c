using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.SteakHouse;

public sealed partial class Grill
{
    /// <summary>Seconds after a steak is laid down until it smokes.</summary>
    public const float SteakSmokeSeconds = 2f;
    /// <summary>Name of the visible copy that carries a steak's looks while it lies on the grill.</summary>
    public const string SteakLooks = "Images Of Steak";

    /// <summary>
    /// A steak begins: its looks move onto a visible copy (the steak stays the touchable holder), it sizzles and glows, smokes
    /// after 2 s, cooks 10 s, is flipped and cooks 10 s more.
    /// </summary>
    public void BeginCookingSteak(GameObject item)
    {
        Game.Prefs.SetInt(Constants.SteakTutorial, 1);
        ItemOnGrillForCook = item;
        var desc = item.GetComponent<ItemSpecifications>()!;
        var copy = VisibleCopy(item);
        TransparentForSteakImageTouch = copy;
        ShowCookedLook(copy, desc.CookedImage);
        Sizzle.SetActive(true);
        _glow = Layer(copy, GrillDecor.Glow);
        _glow.Sprite = desc.GlowImageOfSteak;
        _glow.Enabled = true;
        SteakCoroutines[2] = StartRoutine(SmokeLater(SteakSmokeSeconds));
        OpacityRatioToChangeImage = 0f;
        OpacityOfGlowImage = 0.75f;
        // both countdowns and the flip between them
        Ring?.Fill(2 * Constants.CookingTimeOfSteak + Math.Max(0, desc.ImagesForFirstSteakAnimation.Length - 1) * FlipFrameSeconds);
        SteakCoroutines[3] = SteakCoroutines[4] = StartRoutine(GlowPulse(down: true));
        MakeLabel(item);
        SteakCoroutines[0] = StartRoutine(StartSteakCooking(Constants.CookingTimeOfSteak));
    }

    /// <summary>The steak countdown: before the flip it only counts; after it the cooked look fades in.</summary>
    public IEnumerator<Wait> StartSteakCooking(float time)
    {
        TimeOfGrill = time;
        while (true)
        {
            IsSteakCooking = true;
            if (AnimationCounter > 0 && TimeOfGrill != 0f) FadeLook(TimeOfGrill);
            if (TimeOfGrill == 0f) break;
            yield return Wait.Seconds(1f);
            TimeOfGrill -= 1f;
        }
        AnimationImageCounter = 0;
        OpacityRatioToChangeImage = 0f;
        if (AnimationCounter == 0)
        {
            if (_glow.Alive()) _glow!.Enabled = false;
            SteakCoroutines[0] = StartRoutine(PlaySteakFirstAnimation());
            yield break;
        }
        IsSteakCooking = false;
        SteakItemIsCooked();
    }

    /// <summary>The flip: each frame shows 0.1 s; with the last one the steak sizzles again and the second countdown begins.</summary>
    public IEnumerator<Wait> PlaySteakFirstAnimation()
    {
        var frames = Food?.ImagesForFirstSteakAnimation ?? Array.Empty<Sprite?>();
        while (AnimationImageCounter < frames.Length)
        {
            if (_visible.Alive())
            {
                _visible!.Sprite = frames[AnimationImageCounter];
                _visible.SetNativeSize();
            }
            AnimationImageCounter++;
            if (AnimationImageCounter == frames.Length) break;
            yield return Wait.Seconds(FlipFrameSeconds);
        }
        Play(SteakSound);
        if (_glow.Alive()) _glow!.Enabled = true;
        AnimationCounter = 1;
        SteakCoroutines[0] = StartRoutine(StartSteakCooking(Constants.CookingTimeOfSteak));
    }

    /// <summary>The steak is done: it looks cooked, can be carried, says so and hops, and its pick window opens.</summary>
    public void SteakItemIsCooked()
    {
        var item = ItemOnGrillForCook;
        var desc = Food;
        if (desc == null) return;
        GrillManager.GameManager.StartCookSteakTutorial();
        HideCookedLook();
        OpacityRatioToChangeImage = 0f;
        SetFoodSprite(desc.CookedImage);
        desc.IsCooked = true;
        GrillManager.GameManager.ItemHasBeenCooked(item!);
        RunCookAnimation();
        item!.GetComponent<Animation>()?.Play(Name + " C");
        PickWindow(Constants.PickTimeOfSteak, BurnSteakItem, ref SteakCoroutines[1]);
    }

    /// <summary>The pick window closed with the steak still here: it burns and stops glowing.</summary>
    public void BurnSteakItem()
    {
        var desc = Food;
        if (desc == null) return;
        GrillManager.GameManager.StartBurnSteakTutorial();
        Ring?.Hide();
        IsSteakCooking = false;
        if (_glow.Alive()) _glow!.Enabled = false;
        desc.IsCooked = false;
        desc.IsBurned = true;
        SetFoodSprite(desc.BurnedSprite);
        Sizzle.SetActive(false);
        RunBurnAnimation();
        StopRoutine(SteakCoroutines[3]);
        StopRoutine(SteakCoroutines[4]);
        GlowImageSteak[0] = GlowImageSteak[1] = false;
        BurningSmoke();
        Play(BurnSound);
        DoAutoTrashIfOn();
    }

    // The steak's looks go onto a copy inside it: the steak keeps its size as the touchable holder and shows nothing itself.
    private GameObject VisibleCopy(GameObject steak)
    {
        var own = steak.GetComponent<Image>()!;
        var copy = Scene.Create(SteakLooks, steak);
        copy.Transform.Size = steak.Transform.Size;
        copy.Transform.LocalScale = System.Numerics.Vector2.One;
        var look = copy.AddComponent<Image>();
        look.Sprite = own.Sprite;
        look.PreserveAspect = true;
        own.Enabled = false;
        // The glow and the cooked look ride on the copy, over the steak.
        Layer(copy, GrillDecor.Glow);
        Layer(copy, GrillDecor.CookedLook);
        return copy;
    }

    // Both halves of the glow pulse in one endless sequence, so a long cook allocates nothing; each half ends it when the steak
    // or its copy is gone or the steak is burnt.
    private IEnumerator<Wait> GlowPulse(bool down)
    {
        while (true)
        {
            GlowImageSteak[down ? 0 : 1] = true;
            GlowImageSteak[down ? 1 : 0] = false;
            var steak = Food;
            if (!_glow.Alive() || steak == null || steak.IsBurned) yield break;
            for (var remaining = PulseHalfSeconds; ; remaining -= PulseStepSeconds)
            {
                if (_glow.Alive()) _glow!.Color = _glow.Color.WithAlpha(OpacityOfGlowImage);
                if (remaining <= 0f) break;
                OpacityOfGlowImage += down ? -PulseStepAlpha : PulseStepAlpha;
                yield return Wait.Seconds(PulseStepSeconds);
            }
            down = !down;
        }
    }
}
