/*
 * Builds the prize wheel: a painted face, a label and a peg for each prize, a needle, and the
 * button that spins it. Prizes sets the number and order of the sectors, and the labels, pegs and
 * painted face all work out their angles from Segment, so they stay in line. The
 * SpinWheelController that is returned turns the wheel, and its _isStarted decides whether the
 * button or the good wishes show.
 */
namespace Quillmere.Content;

/// <summary>The window of the prize wheel.</summary>
internal static class PrizeWheel
{
    private const float Diameter = 400;
    /// <summary>
    /// Comes to 186, or 46.5 on the face's scale of 100. That sets the pegs on the golden rim,
    /// between the sectors' edge at 44.5 and the rim's at 48.8.
    /// </summary>
    private const float PegRadius = Diameter * 0.465f;

    /// <summary>
    /// Listed anticlockwise from the top. The four colours repeat, so eight prizes never put two
    /// alike side by side; with five, the last and the first would both be purple.
    /// </summary>
    private static readonly int[] Prizes = [1000, 50, 250, 100, 500, 75, 300, 150];
    private static readonly Colour[] Colours = [Palette.Purple, Palette.Blue, Palette.Teal, Palette.Red];
    /// <summary>
    /// Rises fast and then levels off: halfway through the time, the curve has already reached 1 -
    /// 0.5³ = 0.875.
    /// </summary>
    private static readonly Curve SlowingDown = new([
        .. Enumerable.Range(0, 21).Select(i => (i / 20f, 1 - MathF.Pow(1 - i / 20f, 3))),
    ]);
    /// <summary>
    /// Has to stay below Prizes and Colours. Static fields are set in the order in which they are
    /// written, and PaintFace reads both.
    /// </summary>
    private static readonly Texture Face = Icons.Draw(PaintFace, 768);
    private static readonly Texture Pointer = Icons.Draw(painter =>
        painter
            .Polygon(Theme.Ink, 26, 30, 74, 30, 50, 100)
            .Circle(50, 26, 25, Theme.Ink)
            .Polygon(Theme.Paper, 31, 30, 69, 30, 50, 88)
            .Circle(50, 26, 20, Theme.Paper)
            .Circle(50, 26, 8, Theme.Danger)
    );

    private static float Segment => 360f / Prizes.Length;

    public static SpinWheelController Build(SceneObject canvas)
    {
        var window = canvas.Dialog("Prize wheel", out var body, Icons.PrizeWheel);
        var stand = body.Box("Stand", 480, Diameter + 32);
        var wheel = stand.Icon(Face, Diameter).Owner;
        wheel.Rect.AnchoredPosition = new(0, -12);
        var segments = Enumerable.Range(0, Prizes.Length).ToList();
        var labels = segments.ConvertAll(i => Label(Spoke(wheel, i * Segment)));
        // Half a segment on from the labels, at 22.5, 67.5 and so on, which is where two sectors
        // meet.
        var pegs = segments.ConvertAll(i => Peg(Spoke(wheel, (i + 0.5f) * Segment)));
        var needle = stand.Icon(Pointer, 64).At(Anchor.Top, 0, 8).Owner;
        // Swings the needle about the middle of its round head, which is painted 26 down out of
        // 100 and so lies 0.74 of the way up.
        needle.Rect.Pivot = new(0.5f, 0.74f);
        var tip = stand.Box("Needle's tip");
        // The top of the circle that the pegs travel on: 186 above the wheel's centre, which is
        // itself 12 below the middle of the stand.
        tip.Rect.AnchoredPosition = wheel.Rect.AnchoredPosition + new Vector2(0, PegRadius);

        var below = body.Box("Below", 288, 56);
        var spin = below.RewardButton("Spin", RewardKind.Spin, Key.Enter).Owner;
        var luck = below.Title("Good luck!", Theme.Accent).Owner;
        var prize = PrizePanel.Over(window, body.CloseButton(() => RewardsHub.Rules.SpinWheelWindow.Close()));
        var rules = window.Add(
            new SpinWheelController
            {
                rewards =
                [
                    .. Prizes.Select(coins => new SpinWheelController.RewardItem(
                        coins,
                        coins >= 300 ? Icons.Coins : Icons.Coin
                    )),
                ],
                rewardItemComponents = [.. labels],
                Wheel = wheel,
                Curve = SlowingDown,
                SpinWheelArrowCollider = tip.Add(
                    new NeedleTip
                    {
                        Needle = needle.Add(new Needle()),
                        Pegs = [.. pegs],
                        Enabled = false,
                    }
                ),
                ResultPanel = prize.Panel,
                ResultIcon = prize.Icon,
                ResultCount = prize.Count,
            }
        );
        // The watchers sit on the window and not on what they hide. Their tests are opposites, so
        // the button and the wish can share one box.
        window.Add(new ShownWhile(spin, () => !rules._isStarted));
        window.Add(new ShownWhile(luck, () => rules._isStarted));
        return rules;
    }

    /// <summary>
    /// An empty box at the wheel's centre, turned by the angle. Whatever is placed straight up from
    /// its middle lands at that angle and turns with the wheel: spoke 2 stands at 90, so its prize
    /// of 250 starts on the left.
    /// </summary>
    private static SceneObject Spoke(SceneObject wheel, float anticlockwise)
    {
        var spoke = wheel.Box("Spoke");
        spoke.LocalEuler = new(0, 0, anticlockwise);
        return spoke;
    }

    private static RewardItemComponent Label(SceneObject spoke) =>
        spoke.Add(
            new RewardItemComponent
            {
                Icon = spoke.Icon(null, 44).At(Anchor.Centre, 0, 96),
                CountText = spoke.Text(size: 28).Bolded().Outlined().At(Anchor.Centre, 0, 144),
            }
        );

    private static UiRect Peg(SceneObject spoke) =>
        spoke.Icon(Shapes.Disc, 16, Theme.Paper).At(Anchor.Centre, 0, PegRadius).Rect;

    /// <summary>
    /// The painter's angles run the other way from a spoke's, hence the minus signs. Sector 1 spans
    /// -67.5 to -22.5, centred under the label whose spoke is turned by 45.
    /// </summary>
    private static void PaintFace(Painter painter)
    {
        painter.Circle(50, 50, 49.8f, Theme.Accent.Darker(0.25f)).Circle(50, 50, 48.8f, Theme.Accent);
        for (var i = 0; i < Prizes.Length; i++)
        {
            var colour = Colours[i % Colours.Length];
            painter.Sector(
                50,
                50,
                44.5f,
                (-i - 0.5f) * Segment,
                (-i + 0.5f) * Segment,
                Paint.Radial(new(50), 45, colour.Darker(0.3f), colour)
            );
        }

        painter.Circle(50, 50, 10, Theme.Accent).Circle(50, 50, 8, Theme.Ink).Star(50, 50.4f, 6, 2.8f, 5, Theme.Accent);
    }
}
