/*
 * Checks KitchenContext, which hands the scene, its root objects and the hub to the code that
 * builds a kitchen. Context makes a minimal set of those objects with Holder as the hub type, and
 * the tests capture the result inside the build callback. The assertions compare object identity
 * as well as names, since a second object of the same name would be wrong.
 */
using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.Tests.SharedKit;

public class KitchenContextTests
{
    [Fact]
    public void A_manager_is_a_new_object_of_its_name_under_the_hub_holding_the_component()
    {
        KitchenContext<Holder> ctx = null!;
        Holder made = null!;
        new BareScene((s, _) =>
        {
            ctx = Context(s);
            made = ctx.Manager<Holder>("Table Manager");
        });
        Assert.Equal("Table Manager", made.GameObject.Name);
        Assert.Same(ctx.HubObject, made.GameObject.Parent);
        // Manager and hub have the same component type here, so this rules out that the hub itself
        // was returned.
        Assert.NotSame(ctx.Hub, made);
    }

    [Fact]
    public void It_hands_every_builder_the_same_scene_roots_and_hub()
    {
        KitchenContext<Holder> ctx = null!;
        Scene scene = null!;
        // The scene is kept beside the context so that the two can be compared once the build is
        // over.
        new BareScene((s, _) => (scene, ctx) = (s, Context(s)));
        Assert.Same(scene, ctx.Scene);
        Assert.Equal(("Kitchen", "Canvas", "Game Manager", "Drag Layer"), (ctx.Kitchen.Name, ctx.Ui.Name, ctx.HubObject.Name, ctx.DragLayer.Name));
        Assert.Same(ctx.HubObject, ctx.Hub.GameObject);
        Assert.Same(ctx.Kitchen, ctx.DragLayer.Parent);
    }

    [Fact]
    public void A_missing_sprite_is_null_not_an_exception()
    {
        KitchenContext<Holder> ctx = null!;
        new BareScene((s, _) => ctx = Context(s));
        Assert.Null(ctx.Sprite("no such sprite"));
    }

    /// <summary>
    /// The hub's own object is passed as the hub object, and the drag layer is made a child of the
    /// kitchen; the tests above rely on both.
    /// </summary>
    private static KitchenContext<Holder> Context(Scene s)
    {
        var camera = s.Create("Main Camera").AddComponent<Camera>();
        var hub = s.Create("Game Manager").AddComponent<Holder>();
        var kitchen = s.Create("Kitchen");
        return new KitchenContext<Holder>(s, camera, hub.GameObject, hub, kitchen, s.Create("Canvas"))
        {
            DragLayer = s.Create("Drag Layer", kitchen),
        };
    }
}
