using System.Numerics;

namespace GrillRush.Game.Tests.MiniGame;

public class BasketMovementTests
{
    [Theory]
    [InlineData(0f, -6f)]      // far left edge of the screen
    [InlineData(1280f, 6f)]    // far right edge
    [InlineData(172f, -6f)]    // just outside the reach (-6.5)
    [InlineData(820f, 2.5f)]   // inside the reach
    public void A_held_moving_pointer_slides_the_basket_within_six_units(float canvasX, float expectedX)
    {
        var m = new MiniGameFixture();
        var y = m.Basket.Transform.Position.Y;
        m.SlideTo(new Vector2(canvasX, 500f));
        Assert.Equal(expectedX, m.BasketX, 3);
        Assert.Equal(y, m.Basket.Transform.Position.Y);
    }

    [Fact]
    public void Pressing_resting_and_hovering_leave_the_basket_where_it_is()
    {
        var m = new MiniGameFixture();
        m.SlideTo(m.CanvasAt(-3f));
        Assert.Equal(-3f, m.BasketX, 3);

        m.Driver.PressAt(m.CanvasAt(4f)); // a press that lands elsewhere
        m.Driver.Step(5);                 // finger at rest
        Assert.Equal(-3f, m.BasketX, 3);
        m.Driver.Release();
        m.Driver.MoveTo(m.CanvasAt(5f));  // pointer moves without a press
        Assert.Equal(-3f, m.BasketX, 3);
    }
}
