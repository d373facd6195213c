/*
 * Follows customers frame by frame: how the patience bar, the record and the face change until
 * they leave, and how successive customers get their looks and HUD icons. The first test loads an
 * order straight into slot 3 and counts patience from that frame, because CounterKit.Bring would
 * already spend the walk-in frames. The other two let the hub fill slot 0 and serve each customer
 * to make room for the next.
 */
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Orders;

[Collection(CatalogueStorageCollection.Name)]
public class CustomerPatienceTests
{
    private const string Face = "Order 4/Customer/Face";

    /// <summary>
    /// With the angry limit at 6 seconds, 30 starts well above it, 7 crosses it after one second
    /// and 5 is angry from the first frame.
    /// </summary>
    public static TheoryData<int> Timers => new() { 30, 7, 5 };

    [Theory]
    [MemberData(nameof(Timers))]
    public void Patience_runs_down_each_second_turns_angry_at_6_left_and_runs_out_after_Timer_seconds(int timer)
    {
        var c = new CounterKit();
        c.K.Play(levelIndex: 0, customers: 1); // nobody refills the slot after this customer
        var order = c.Slot(3);
        c.Hub.OrderManager.LoadOrder(CounterKit.Entry(timer, CounterKit.Burger("Burger Bun", "Patty", "B-U")), 3);
        var bar = order.PatienceBar;
        // The look is random, so the calm name is read from the order; Look below relies on the
        // angry sprite at the same index being named after it.
        var calm = order.SimpleCharacter[order.RandomSprite]!.Name;
        Assert.Equal(calm + " Angry", order.CharacterAngrySprite[order.RandomSprite]!.Name);
        string Look(int left) => left <= Order.AngrySeconds ? calm + " Angry" : calm;
        Assert.Equal(1f, bar.FillAmount);
        Assert.Equal(Look(timer), c.SpriteOf(Face));
        Assert.Equal(timer, order.Record.FullPatience);

        // Each pass is one second: 59 frames change nothing and the 60th takes the step. With
        // timer 7 and left 6, the bar stays at 7/7, then falls to 6/7 as the face turns angry.
        for (var left = timer - 1; left >= 1; left--)
        {
            c.Driver.Step(59);
            Assert.Equal((left + 1) / (float)timer, bar.FillAmount, 5);
            Assert.Equal(Look(left + 1), c.SpriteOf(Face));
            c.Driver.Step(1);
            Assert.Equal(left / (float)timer, bar.FillAmount, 5);
            Assert.Equal(left, order.Record.PatienceLeft);
            Assert.Equal(Look(left), c.SpriteOf(Face));
        }

        // The last second stands outside the loop because it ends with the customer leaving, not
        // with another bar value to compare.
        c.Driver.Step(59);
        Assert.False(c.IsLeaving(3));
        c.Driver.Step(1);
        Assert.True(c.IsLeaving(3));
        Assert.False(c.Shown("Order 4/Bubble"));
        Assert.True(order.IsTimeOut);
        Assert.False(c.Hub.IsTimeOut);
        // Stops one frame short of the end of the walk-out, which ties the hub's flag to that last
        // frame; the order's own flag was up as soon as patience ran out.
        c.Driver.Wait(KitchenFixture.LeaveSeconds - 1f / 60f);
        Assert.False(c.Hub.IsTimeOut);
        c.Driver.Step(1);
        // the walk-out ended: the slot emptied and the timeout reached the hub, which now fails the level
        Assert.False(order.HasCustomer);
        Assert.False(c.Shown("Order 4"));
        Assert.True(c.Hub.IsTimeOut);
        // This customer got nothing and still counts here, unlike UpdateCustomerCounter, which
        // CakeTests expects to stay 0 after a timeout.
        Assert.Equal(1, c.Hub.ServedCustomers);
    }

    [Fact]
    public void Appearance_numbers_cycle_0_to_4_over_seven_customers_and_show_on_the_hud()
    {
        var c = new CounterKit();
        c.K.Play(levelIndex: 0, customers: 7);
        var icon = c.K.Scene.FindObjectOfType<Kitchens.CustomersCount>()!.GameObject.GetChild(0).GetComponent<Image>()!;
        var seen = new List<string>();
        for (var i = 0; i < 7; i++)
        {
            c.StepUntilArrival(0);
            // The icon is read before Serve, which frees the slot for the next customer and its
            // number.
            seen.Add(icon.Sprite!.Name);
            c.K.Serve(0);
        }
        Assert.Equal(new[] { "c0", "c1", "c2", "c3", "c4", "c0", "c1" }, seen);
    }

    [Fact]
    public void Each_customer_arrives_with_a_look_drawn_when_the_slot_shows_and_eyelids_tinted_like_its_skin()
    {
        var c = new CounterKit();
        c.K.Play(levelIndex: 0, customers: 20);
        var looks = new HashSet<string>();
        for (var i = 0; i < 12; i++)
        {
            c.StepUntilArrival(0);
            var order = c.Slot(0);
            var look = c.SpriteOf("Order 1/Customer/Face");
            Assert.Equal(order.SimpleCharacter[order.RandomSprite]!.Name, look);
            // Face and body names share all but the prefix: look[1..] drops the face name's first
            // character.
            Assert.Equal("Body " + look[1..], c.SpriteOf("Order 1/Customer/Body"));
            var lids = c.K.Scene.Find("Order 1/Customer/Face/Eyes")!.GetComponent<Image>()!.Color;
            // The alpha is copied from the eyelids themselves, so just the tint is compared.
            Assert.Equal(order.EyesColors[order.RandomSprite].WithAlpha(lids.A), lids);
            looks.Add(look);
            c.K.Serve(0);
        }
        // Twelve random draws may repeat, so the test asks for 3 different looks and not for all
        // of them.
        Assert.True(looks.Count >= 3, "looks: " + string.Join(", ", looks));
    }
}
