/*
 * Checks the arithmetic of a drag along one axis, where the anchor is passed by reference and
 * moved only when the result hits a bound.
 */
namespace PocketArcade.Tests;

public sealed class AnchoredDragTests
{
    // Pixels over a sensitivity of 100, from an anchor at pointer 0 and place 0, within ±2.
    [Theory]
    [InlineData(150, 1.5f, 0, 0)]
    [InlineData(-150, -1.5f, 0, 0)]
    [InlineData(300, 2, 300, 2)]
    [InlineData(-500, -2, -500, -2)]
    public void A_drag_moves_by_travel_over_sensitivity_and_is_anchored_afresh_at_a_bound(
        float pointer, float held, float anchorPointer, float anchorPlace)
    {
        var (start, place) = (0f, 0f);

        var (travel, _, at) = AnchoredDrag.Axis(pointer, ref start, ref place, 100, -2, 2);

        // 150 / 100 = 1.5 lies within the bounds and leaves the anchor alone; 300 / 100 = 3 is
        // held at 2, and the anchor moves to (300, 2). The travel is returned uncut.
        Assert.Equal((pointer, held, anchorPointer, anchorPlace), (travel, at, start, place));
    }

    [Fact]
    public void Turning_back_after_a_bound_moves_at_once()
    {
        var (start, place) = (0f, 0f);
        AnchoredDrag.Axis(600, ref start, ref place, 100, -2, 2);

        // From the new anchor (600, 2) this gives 2 - 50 / 100 = 1.5. From the old one it would be
        // 5.5, still held at 2.
        Assert.Equal(1.5f, AnchoredDrag.Axis(550, ref start, ref place, 100, -2, 2).Held);
    }
}
