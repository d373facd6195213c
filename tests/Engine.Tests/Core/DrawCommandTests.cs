/*
 * Checks the draw commands that SceneRenderer.Build makes from images and texts: which are listed,
 * in what order, and with which rectangle, colour, fill and font size. Setup makes a world with
 * one camera, a test adds and changes components, and Draw builds a fresh list from the current
 * state, so no frame has to be stepped. The canvas is 1280×720 with y pointing down, while world y
 * points up.
 */
using System.Numerics;

namespace GrillRush.Engine.Tests.Core;

public class DrawCommandTests
{
    /// <summary>
    /// The default half height of 360 matches half the canvas, so one world unit is one pixel; a
    /// half height of 5 gives 360 / 5 = 72 pixels per unit.
    /// </summary>
    private static (World w, Camera cam) Setup(float halfHeight = 360f, Vector2 cameraAt = default)
    {
        Camera cam = null!;
        var w = new World(s => cam = World.AddCamera(s, halfHeight, cameraAt));
        return (w, cam);
    }

    private static List<DrawCommand> Draw(World w)
    {
        // The commands are copied into a plain List so that tests can use LINQ on them.
        var list = new RenderList();
        SceneRenderer.Build(w.Game, list);
        var result = new List<DrawCommand>();
        for (var i = 0; i < list.Count; i++) result.Add(list[i]);
        return result;
    }

    private static Image AddImage(World w, string name = "Bar", GameObject? parent = null)
    {
        var img = w.Scene.Create(name, parent).AddComponent<Image>();
        // The sprite takes the object's name, which lets the order test tell commands apart by
        // sprite name.
        img.Sprite = w.Game.Resources.AddSprite(name, 64, 16);
        return img;
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1f, 1f)]
    [InlineData(1.7f, 1f)]
    public void Fill_amount_is_clamped(float set, float expected)
    {
        var (w, _) = Setup();
        var img = AddImage(w);
        img.FillMethod = FillMethod.Horizontal;
        img.FillAmount = set;
        // Clamping shows in the property itself, before anything is drawn.
        Assert.Equal(expected, img.FillAmount);
    }

    /// <summary>
    /// With a fill method set, an amount of 0, or -1 clamped to 0, gives no command, while 0.01
    /// still gives one. FillMethod.None draws even at 0.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0f, 0)]
    [InlineData(FillMethod.Vertical, 0f, 0)]
    [InlineData(FillMethod.Radial360, -1f, 0)]
    [InlineData(FillMethod.None, 0f, 1)]
    [InlineData(FillMethod.Radial360, 0.01f, 1)]
    public void An_empty_fill_draws_nothing_while_an_unfilled_image_ignores_the_amount(FillMethod method, float amount, int commands)
    {
        var (w, _) = Setup();
        var img = AddImage(w);
        img.FillMethod = method;
        img.FillAmount = amount;
        Assert.Equal(commands, Draw(w).Count);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 1, true)]
    [InlineData(FillMethod.Vertical, 0, false)]
    [InlineData(FillMethod.Radial360, 2, false)]
    [InlineData(FillMethod.Radial360, 3, true)]
    public void Fill_settings_reach_the_draw_command(FillMethod method, int origin, bool clockwise)
    {
        var (w, _) = Setup();
        var img = AddImage(w);
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillClockwise = clockwise;
        img.FillAmount = 0.4f;

        var cmd = Draw(w).Single();
        Assert.Equal((DrawKind.Sprite, img.Sprite, method, 0.4f, origin, clockwise),
            (cmd.Kind, cmd.Sprite, cmd.Fill, cmd.FillAmount, cmd.FillOrigin, cmd.FillClockwise));
    }

    [Fact]
    public void Colour_alpha_reaches_the_command_and_a_clear_image_draws_nothing()
    {
        var (w, _) = Setup();
        var img = AddImage(w);
        // Without a sprite the image still draws, as a plain rectangle in its colour.
        img.Sprite = null;
        img.Color = new Color(1f, 0.5f, 0f, 0.5f);
        var cmd = Draw(w).Single();
        Assert.Equal((DrawKind.Rect, new Color(1f, 0.5f, 0f, 0.5f)), (cmd.Kind, cmd.Color));

        img.Color = img.Color.WithAlpha(0f);
        Assert.Empty(Draw(w));
        img.Color = Color.White;
        // The colour is opaque again, so the empty list comes from Enabled alone.
        img.Enabled = false;
        Assert.Empty(Draw(w));
    }

    [Fact]
    public void A_button_that_is_not_interactable_greys_its_image_and_recovers_when_enabled_again()
    {
        var (w, _) = Setup();
        var img = AddImage(w, "Buy");
        img.Color = new Color(1f, 1f, 0.5f, 1f);
        var button = img.GameObject.AddComponent<Button>();
        Assert.Equal(img.Color, Draw(w).Single().Color);

        button.Interactable = false;
        var grey = Draw(w).Single().Color;
        Assert.True(grey.R < 1f && grey.A < 1f);
        // The image has R = 1 and B = 0.5. A tint that multiplies both by the same factor keeps B
        // at half of R, whereas a fixed grey would lose the image's own hue.
        Assert.Equal(grey.R / 2f, grey.B, 4);

        button.Interactable = true;
        Assert.Equal(img.Color, Draw(w).Single().Color);
    }

    /// <summary>
    /// Row three traces the whole path: 200 + 2 * 10 puts the centre at world x 220, the size
    /// doubles to 40×20, and on the canvas the left edge is 640 + 220 - 20 = 840 and the top 360 -
    /// 10 = 350. In row two the pivot is the lower left corner, so the rect reaches up to y 150 and
    /// its top lies at 360 - 150 = 210.
    /// </summary>
    [Theory]
    // camera half height, camera x/y, parent x/y, parent scale, local x/y, size w/h, pivot x/y => canvas x, y, w, h
    [InlineData(360f, 0f, 0f, 0f, 0f, 1f, 0f, 0f, 100f, 50f, 0.5f, 0.5f, 590f, 335f, 100f, 50f)]
    [InlineData(360f, 0f, 0f, 0f, 0f, 1f, 100f, 100f, 100f, 50f, 0f, 0f, 740f, 210f, 100f, 50f)]
    [InlineData(360f, 0f, 0f, 200f, 0f, 2f, 10f, 0f, 20f, 10f, 0.5f, 0.5f, 840f, 350f, 40f, 20f)]
    [InlineData(360f, 50f, -20f, 0f, 0f, 1f, 50f, -20f, 10f, 10f, 1f, 1f, 630f, 360f, 10f, 10f)]
    [InlineData(5f, 0f, 0f, 0f, 0f, 1f, 1f, 2f, 1f, 1f, 0.5f, 0.5f, 676f, 180f, 72f, 72f)]
    [InlineData(5f, 3f, -1f, 3f, -1f, 0.5f, 0f, 0f, 4f, 2f, 0.5f, 0f, 568f, 288f, 144f, 72f)]
    public void World_rects_map_to_canvas_rects_through_the_camera(
        float half, float camX, float camY, float parentX, float parentY, float parentScale,
        float x, float y, float width, float height, float pivotX, float pivotY,
        float ex, float ey, float ew, float eh)
    {
        var (w, _) = Setup(half, new Vector2(camX, camY));
        var parent = w.Scene.Create("Parent");
        parent.Transform.LocalPosition = new Vector2(parentX, parentY);
        parent.Transform.LocalScale = new Vector2(parentScale, parentScale);
        var img = AddImage(w, "Bar", parent);
        img.Transform.LocalPosition = new Vector2(x, y);
        img.Transform.Size = new Vector2(width, height);
        img.Transform.Pivot = new Vector2(pivotX, pivotY);

        // Dest holds the top left corner, whatever pivot the transform uses.
        var d = Draw(w).Single().Dest;
        Assert.Equal(ex, d.X, 3);
        Assert.Equal(ey, d.Y, 3);
        Assert.Equal(ew, d.Width, 3);
        Assert.Equal(eh, d.Height, 3);
    }

    /// <summary>
    /// The sprite shrinks until it fits and is centred in the space left over: 200×100 in a 100×100
    /// rect becomes 100×50, with (100 - 50) / 2 = 25 pixels above and below.
    /// </summary>
    [Theory]
    [InlineData(200f, 100f, 100f, 100f, 0f, 25f, 100f, 50f)]
    [InlineData(50f, 100f, 100f, 100f, 25f, 0f, 50f, 100f)]
    public void Preserve_aspect_letterboxes_the_sprite_inside_its_rect(
        float spriteW, float spriteH, float rectW, float rectH, float dx, float dy, float ew, float eh)
    {
        var (w, _) = Setup();
        var img = AddImage(w);
        img.Sprite = w.Game.Resources.AddSprite("pic", (int)spriteW, (int)spriteH);
        img.Transform.Size = new Vector2(rectW, rectH);
        img.PreserveAspect = true;

        var d = Draw(w).Single().Dest;
        // The 100×100 rect is centred on the canvas, so its corner is at 640 - 50 = 590 and 360 -
        // 50 = 310.
        Assert.Equal(new RectF(590f + dx, 310f + dy, ew, eh), d);
    }

    /// <summary>
    /// The expected size is fontSize * |parentScale| * 360 / half. In the last row 0.5 * 2 * 72 =
    /// 72, so a mirrored parent still gives a positive size.
    /// </summary>
    [Theory]
    [InlineData(360f, 32f, 1f, 32f)]
    [InlineData(360f, 32f, 1.5f, 48f)]
    [InlineData(5f, 0.5f, 1f, 36f)]
    [InlineData(5f, 0.5f, -2f, 72f)]
    public void Text_size_is_scaled_through_the_parents_and_the_camera(float half, float fontSize, float parentScale, float expected)
    {
        var (w, _) = Setup(half);
        var parent = w.Scene.Create("Label Holder");
        // X stays at 1 while Y varies, which shows that the vertical scale sets the text size.
        parent.Transform.LocalScale = new Vector2(1f, parentScale);
        var text = w.Scene.Create("Label", parent).AddComponent<Text>();
        text.Content = "12";
        text.FontSize = fontSize;

        var cmd = Draw(w).Single();
        Assert.Equal((DrawKind.Text, "12"), (cmd.Kind, cmd.Text));
        Assert.Equal(expected, cmd.FontSize, 3);
    }

    [Fact]
    public void Empty_or_clear_text_draws_nothing()
    {
        var (w, _) = Setup();
        var text = w.Scene.Create("Label").AddComponent<Text>();
        // A new Text has no content yet, and that alone keeps it off the list.
        Assert.Empty(Draw(w));
        text.Content = "x";
        text.Color = Color.Clear;
        Assert.Empty(Draw(w));
    }

    [Fact]
    public void Objects_draw_in_hierarchy_order_and_inactive_subtrees_not_at_all()
    {
        var (w, _) = Setup();
        var back = AddImage(w, "Back");
        var panel = w.Scene.Create("Panel");
        AddImage(w, "Front", panel);
        AddImage(w, "Over Front", panel);
        // Only the parent, Off, is switched off; the image's own flag stays on, so it drops out
        // because of its ancestor.
        AddImage(w, "Hidden", w.Scene.Create("Off", panel)).GameObject.Parent!.SetActive(false);
        Assert.Equal(new[] { "Back", "Front", "Over Front" }, Draw(w).Select(c => c.Sprite!.Name));

        // Back moves behind Panel among the roots and is therefore drawn last, on top of Panel's
        // images.
        back.GameObject.SetAsLastSibling();
        Assert.Equal(new[] { "Front", "Over Front", "Back" }, Draw(w).Select(c => c.Sprite!.Name));
    }

    // World positions of a 100×100 image's centre (canvas 1280×720, camera at the origin, y up).
    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(-689f, 0f, 0f, true)]      // 1 px of its right edge still on the canvas
    [InlineData(-690f, 0f, 0f, false)]     // right edge exactly on the canvas's left edge
    [InlineData(700f, 0f, 0f, false)]
    [InlineData(0f, 420f, 0f, false)]      // above the top
    [InlineData(0f, -409f, 0f, true)]      // its top row is the canvas's last
    [InlineData(-700f, 0f, 45f, true)]     // turned, its corners reach back onto the canvas
    [InlineData(-715f, 0f, 45f, false)]
    public void Images_wholly_off_the_canvas_are_left_out_of_the_list(float x, float y, float rotation, bool drawn)
    {
        // At x = -689 the right edge is at -639, one pixel inside the canvas edge at -640; at -690
        // the two edges only touch, which counts as outside.
        var (w, _) = Setup();
        var img = AddImage(w);
        img.Transform.Size = new Vector2(100, 100);
        img.Transform.LocalPosition = new Vector2(x, y);
        // Turned by 45 degrees, the square reaches 50 * √2, about 70.7, to each side. From -700
        // that gets to -629.3, on the canvas, but from -715 only to -644.3. A test on the unturned
        // rect would drop both.
        img.Transform.Rotation = rotation;
        Assert.Equal(drawn ? 1 : 0, Draw(w).Count);
    }

    [Fact]
    public void A_label_whose_rect_is_off_the_canvas_still_draws_while_its_text_may_reach_in()
    {
        var (w, _) = Setup();
        var near = w.Scene.Create("Near").AddComponent<Text>();
        near.Content = "long caption";
        near.FontSize = 30;
        near.Transform.Size = new Vector2(20, 40);
        // The rect spans -670 to -650, so judging by the rect alone would lose a caption that is
        // partly visible.
        near.Transform.LocalPosition = new Vector2(-660f, 0f);   // rect ends 10 px left of the canvas; the text overflows it
        var far = w.Scene.Create("Far").AddComponent<Text>();
        far.Content = "x";
        far.FontSize = 30;
        far.Transform.Size = new Vector2(20, 40);
        // This rect ends at -890, 250 pixels from the canvas, too far for one character at size
        // 30, so the allowance for overflow must have a limit.
        far.Transform.LocalPosition = new Vector2(-900f, 0f);

        Assert.Equal(new[] { "long caption" }, Draw(w).Select(c => c.Text));
    }
}
