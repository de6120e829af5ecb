/*
 * Checks the signed depth that a Clearance gives a point: positive inside the free area, zero on
 * its edge, negative outside.
 */
namespace Vantor.Engine.Tests;

public sealed class ClearanceTests
{
    private static readonly Rect Button = new(-50, -30, 100, 60);

    // Free for 46 either side of the middle, from 19 below it to 26 above it, with corners of 10; twice the margins at scale 2.

    [Theory]
    [InlineData(0, 0, 1, 19)]
    [InlineData(0, 26, 1, 0)]
    [InlineData(0, -19, 1, 0)]
    [InlineData(44, 0, 1, 2)]
    [InlineData(-47, 25, 1, -4.213)]
    [InlineData(0, 30, 1, -4)]
    [InlineData(0, 0, 2, 8)]
    public void A_point_lies_as_deep_in_the_free_part_as_it_is_far_from_its_rounded_edge(
        float x, float y, float scale, float depth)
    {
        var room = new Clearance(new Edges(4, 4, 4, 11), 10);

        // The point (-47, 25) is nearest the corner whose centre is (-36, 16): it lies 14.213 from
        // there, less the radius of 10, so 4.213 outside.
        Assert.Equal(depth, room.Depth(new Vector2(x, y), Button, scale), 0.01f);
    }

    [Fact]
    public void A_round_clearance_is_the_circle_inside_its_margin()
    {
        var circle = Clearance.Round(100, 20);
        var square = new Rect(-50, -50, 100, 100);

        Assert.Equal(30, circle.Depth(Vector2.Zero, square, 1), 0.01f);
        // The point lies on the diagonal, 30 from the middle, which is the radius left by half of
        // 100 less the margin of 20.
        Assert.Equal(0, circle.Depth(new Vector2(30 * MathF.Sqrt(0.5f)), square, 1), 0.01f);
        Assert.Equal(-10, circle.Depth(new Vector2(0, 40), square, 1), 0.01f);
    }
}
