/*
 * Checks that a Skyline hides a 2 m box only when the houses cover it entirely from the eye.
 */
namespace Quillmere.Platform.Tests;

public class SkylineTests
{
    [Theory]
    [InlineData("right behind the seam of two houses", 0, 1, 60, 2, true)]
    [InlineData("in front of them", 0, 1, 15, 2, false)]
    [InlineData("over their roofs", 0, 29, 60, 2, false)]
    [InlineData("peeping round their end", 30, 1, 60, 2, false)]
    [InlineData("behind the eye", 0, 1, -60, 2, false)]
    [InlineData("seen from the air", 0, 1, 60, 40, false)]
    public void Buildings_hide_only_what_is_wholly_behind_them(
        string where,
        float x,
        float y,
        float z,
        float eyeHeight,
        bool hidden
    )
    {
        var skyline = new Skyline();
        // The houses meet at x = 0, so neither covers the first box by itself. From 40 m up, the
        // line of sight is still about 20 m high at their back wall, over the 10 m roofs.
        skyline.SeeFrom(
            new(0, eyeHeight, 0),
            [new(new(-10, 0, 20), new(0, 10, 30)), new(new(0, 0, 20), new(10, 10, 30))]
        );
        Assert.True(hidden == skyline.Hides(Bounds.Around(new(x, y, z), new(2))), where);
    }
}
