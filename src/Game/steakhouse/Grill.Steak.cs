using GrillRush.Engine;

namespace GrillRush.Game;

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
    public void beginCookingSteak(GameObject item)
    {
        Game.Prefs.SetInt(Constants.steakTotrial, 1);
        itemOnGrillForCook = item;
        var desc = item.GetComponent<ItemSpecifications>()!;
        var copy = VisibleCopy(item);
        transparentForSteakImageTouch = copy;
        ShowCookedLook(copy, desc.cookedImage);
        Sizzle.SetActive(true);
        _glow = Layer(copy, GrillDecor.Glow);
        _glow.Sprite = desc.glowImageOfSteak;
        _glow.Enabled = true;
        steakCoroutines[2] = StartRoutine(SmokeLater(SteakSmokeSeconds));
        opacityRatioTochangeImage = 0f;
        opacityOfGlowImage = 0.75f;
        // both countdowns and the flip between them
        ring?.Fill(2 * Constants.cookingfTimeOfSteak + Math.Max(0, desc.imagesForFirstSteakAnimation.Length - 1) * FlipFrameSeconds);
        steakCoroutines[3] = steakCoroutines[4] = StartRoutine(GlowPulse(down: true));
        MakeLabel(item);
        steakCoroutines[0] = StartRoutine(startSteakCooking(Constants.cookingfTimeOfSteak));
    }

    /// <summary>The steak countdown: before the flip it only counts; after it the cooked look fades in.</summary>
    public IEnumerator<Wait> startSteakCooking(float time)
    {
        timeOfGrill = time;
        while (true)
        {
            isSteakCooking = true;
            if (animationCounter > 0 && timeOfGrill != 0f) FadeLook(timeOfGrill);
            if (timeOfGrill == 0f) break;
            yield return Wait.Seconds(1f);
            timeOfGrill -= 1f;
        }
        animationimageCounter = 0;
        opacityRatioTochangeImage = 0f;
        if (animationCounter == 0)
        {
            if (_glow.Alive()) _glow!.Enabled = false;
            steakCoroutines[0] = StartRoutine(playSteakFirstAnimation());
            yield break;
        }
        isSteakCooking = false;
        steakItemIsCooked();
    }

    /// <summary>The flip: each frame shows 0.1 s; with the last one the steak sizzles again and the second countdown begins.</summary>
    public IEnumerator<Wait> playSteakFirstAnimation()
    {
        var frames = Food?.imagesForFirstSteakAnimation ?? Array.Empty<Sprite?>();
        while (animationimageCounter < frames.Length)
        {
            if (_visible.Alive())
            {
                _visible!.Sprite = frames[animationimageCounter];
                _visible.SetNativeSize();
            }
            animationimageCounter++;
            if (animationimageCounter == frames.Length) break;
            yield return Wait.Seconds(FlipFrameSeconds);
        }
        Play(steakSound);
        if (_glow.Alive()) _glow!.Enabled = true;
        animationCounter = 1;
        steakCoroutines[0] = StartRoutine(startSteakCooking(Constants.cookingfTimeOfSteak));
    }

    /// <summary>The steak is done: it looks cooked, can be carried, says so and hops, and its pick window opens.</summary>
    public void steakItemIsCooked()
    {
        var item = itemOnGrillForCook;
        var desc = Food;
        if (desc == null) return;
        grillManager.gameManager.startCookSteakTot();
        HideCookedLook();
        opacityRatioTochangeImage = 0f;
        SetFoodSprite(desc.cookedImage);
        desc.isCooked = true;
        grillManager.gameManager.ItemHasBeenCookedGM(item!);
        runCookAnimation();
        item!.GetComponent<Animation>()?.Play(Name + " C");
        PickWindow(Constants.pickTimeOfSteak, BurnSteakItem, ref steakCoroutines[1]);
    }

    /// <summary>The pick window closed with the steak still here: it burns and stops glowing.</summary>
    public void BurnSteakItem()
    {
        var desc = Food;
        if (desc == null) return;
        grillManager.gameManager.startBurnSteakTotGM();
        ring?.Hide();
        isSteakCooking = false;
        if (_glow.Alive()) _glow!.Enabled = false;
        desc.isCooked = false;
        desc.isBurned = true;
        SetFoodSprite(desc.burnedSprite);
        Sizzle.SetActive(false);
        runBurnAnimation();
        StopRoutine(steakCoroutines[3]);
        StopRoutine(steakCoroutines[4]);
        glowImageSteak[0] = glowImageSteak[1] = false;
        BurningSmoke();
        Play(burnSound);
        doAutoTrashIfOn();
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
            glowImageSteak[down ? 0 : 1] = true;
            glowImageSteak[down ? 1 : 0] = false;
            var steak = Food;
            if (!_glow.Alive() || steak == null || steak.isBurned) yield break;
            for (var remaining = PulseHalfSeconds; ; remaining -= PulseStepSeconds)
            {
                if (_glow.Alive()) _glow!.Color = _glow.Color.WithAlpha(opacityOfGlowImage);
                if (remaining <= 0f) break;
                opacityOfGlowImage += down ? -PulseStepAlpha : PulseStepAlpha;
                yield return Wait.Seconds(PulseStepSeconds);
            }
            down = !down;
        }
    }
}
