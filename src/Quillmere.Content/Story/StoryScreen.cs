/*
 * Wires the HUD's objective banner to a new ObjectiveManager that walks the given chain, and hands
 * that manager a prebuilt confetti object, kept inactive, for its celebrations.
 */
namespace Quillmere.Content;

/// <summary>Binds the chain of objectives to the HUD's banner, and throws confetti for each that is done.</summary>
internal static class StoryScreen
{
    /// <summary>
    /// Both the banner's done panel and the confetti get this time, so a change here keeps the two
    /// in step.
    /// </summary>
    private const float CheerTime = 3;

    /// <summary>
    /// The single white texel matters: CameraPass draws an emitter whose material has no texture as
    /// round spots, while paper should be square. All the emitters share this one material.
    /// </summary>
    private static readonly Material Paper = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Transparent,
        MainTexture = new(1, 1, [Colour.White]),
    };

    /// <summary>
    /// Call it once for a given HUD, as each call adds another offobject to the banner's done
    /// panel.
    /// </summary>
    public static ObjectiveManager Show(IReadOnlyList<ObjectiveItem> chain, CityHud hud)
    {
        var banner = hud.Objective;

        // The next objective appears together with the cheer, which therefore hangs below it.
        banner.Done.At(Anchor.Top, 0, 128).Add(new offobject { off = true, time = CheerTime });
        return new SceneObject("Story").Add(
            new ObjectiveManager
            {
                Objectives = chain,
                ResetObjectiveIndexOnStart = false,
                ObjectivePanel = banner.Panel,
                Text_Description = banner.Description,
                Image_Icon = banner.Icon,
                Panel_ObjectiveCountDown = banner.CountDown,
                Text_ObjectiveCountDown = banner.CountDownText,
                Panel_ObjectiveDone = banner.Done,
                Text_ObjectiveDoneCoin = banner.RewardText,
                Image_ObjectiveDoneCoin = banner.RewardIcon,
                Sprite_Tick = Icons.Tick,
                Confetti = Confetti(),
            }
        );
    }

    private static SceneObject Confetti()
    {
        var confetti = new SceneObject("Confetti");
        confetti.Add(new PlayerShadow());
        confetti.Add(new offobject { off = true, time = CheerTime });
        var popper = confetti.AddChild("Popper", Vector3.Up * 2);
        foreach (var colour in new[] { Palette.Yellow, Palette.Pink, Palette.Teal, Palette.Chalk })
        {
            // One emitter per colour, with equal start and end colours so that no scrap changes
            // hue: 4 bursts of 36 make 144 scraps. The longest lifetime, 2.8, stays below
            // CheerTime, 3.
            popper.Add(
                new ParticleEmitter
                {
                    Material = Paper,
                    Burst = 36,
                    Loops = false,
                    FollowsObject = true,
                    Lifetime = new(1.8f, 2.8f),
                    Speed = new(3, 8),
                    Spread = 75,
                    Gravity = 4,
                    Drag = 2.5f,
                    Size = new(0.06f, 0.11f),
                    StartColour = colour,
                    EndColour = colour,
                }
            );
        }

        // Handed over inactive, so that nothing bursts while the story is only being set up.
        confetti.SetActive(false);
        return confetti;
    }
}
