/*
 * Drives the age popup through a simulated menu: the slider is pressed at the place for an age, OK
 * is tapped, and stored preferences, visible objects and log lines are checked. Each test starts
 * from AgeAsked, where consent is already answered and only the age is open. SlideTo turns an age
 * into a pointer position, so the tests go through the slider's own input handling.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Menu;

namespace GrillRush.Game.Tests.Consent;

public sealed class AgePopupTests
{
    // Consent already answered, so the age popup is the dialog on top.
    private static MenuFixture AgeAsked() =>
        new(p => { MenuFixture.NoOverlays(p); p.SetInt(PrefKeys.ConsentValue, 2); }, answered: false);

    /// <summary>
    /// Presses the track at the fraction age / MaxValue of its width. The offset is taken from the
    /// centre: age 0 gives minus half the width, the left end, and MaxValue gives the right end. It
    /// is added to the canvas position unscaled, so world and canvas units must be the same size.
    /// </summary>
    private static void SlideTo(MenuFixture f, int age)
    {
        var slider = f.Scene.FindObjectOfType<AgeSlider>()!;
        var rect = slider.Transform.WorldRect;
        var world = new System.Numerics.Vector2(rect.X + rect.Width * age / slider.MaxValue, rect.Center.Y);
        var canvas = f.Driver.CanvasCenterOf(slider.GameObject) + new System.Numerics.Vector2(world.X - rect.Center.X, 0);
        f.Driver.PressAt(canvas);
        f.Driver.Release();
    }

    /// <summary>
    /// 13 and 14 lie on either side of the limit: 14 is the lowest age reported as true.
    /// </summary>
    [Theory]
    [InlineData(13, "Vantrel false")]
    [InlineData(14, "Vantrel true")]
    public void Confirming_stores_the_age_closes_the_popup_a_moment_later_and_reports_the_age_group(int age, string line)
    {
        var f = AgeAsked();
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, f.Prefs.GetInt(PrefKeys.GdprEnable, -1));
        SlideTo(f, age);
        // The slider stores the age by itself, before OK is tapped.
        Assert.Equal(age, f.Prefs.GetInt(PrefKeys.UserAge));
        Assert.Equal("Age: " + age, f.TextOf("Age Value"));
        Assert.Equal(age / 99f, f.Driver.Find("Age Slider/Track").GetComponent<Image>()!.FillAmount, 2); // green up to the knob

        f.Driver.Tap("Age OK");
        Assert.True(f.IsActive("Age OK Pressed"));
        f.Driver.Wait(0.3);
        Assert.False(f.IsActive("Age Popup"));
        Assert.Equal(1, f.Prefs.GetInt(PrefKeys.GdprEnable));
        Assert.Equal(1, f.Count(line));

        // The preferences outlive the scene, so the stored answer keeps the popup closed after a
        // reload.
        f.Driver.LoadScene(SceneIndex.MainMenu);
        f.Driver.Step(1);
        Assert.False(f.IsActive("Age Popup"));
    }

    [Fact]
    public void An_age_of_0_cannot_be_confirmed_and_an_untouched_slider_confirms_the_default_3()
    {
        var f = AgeAsked();
        SlideTo(f, 0);
        f.Driver.Tap("Age OK");
        // Longer than the 0.3 s in which an accepted age closes the popup, so a popup still open
        // here was refused and is not merely slow.
        f.Driver.Wait(0.5);
        Assert.True(f.IsActive("Age Popup"));
        Assert.Equal(0, f.Prefs.GetInt(PrefKeys.GdprEnable));

        // Needs a fixture of its own, because the slider of the first one has been moved.
        var untouched = AgeAsked();
        Assert.Equal("Age: 3", untouched.TextOf("Age Value"));
        untouched.Driver.Tap("Age OK");
        untouched.Driver.Wait(0.5);
        Assert.Equal(1, untouched.Prefs.GetInt(PrefKeys.GdprEnable));
        Assert.Equal(1, untouched.Count("Vantrel false"));
    }
}
