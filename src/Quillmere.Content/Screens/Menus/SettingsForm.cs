namespace Quillmere.Content;

internal static class SettingsForm
{
    /// <summary>The fields that both settings dialogs have. Add their rules to an object that is always active.</summary>
    public static SettingsScript SettingsFields(this SceneObject body) =>
        new()
        {
            DropDown_Quality = body.Field("Graphics", Icons.Display).Dropdown("Graphics").At(Anchor.Right),
            Slider_Mouse = body.Field("Look speed", Icons.Sight)
                .Slider("Look speed", 0.2f, 3, 200)
                .At(Anchor.Right, 12),
            Toggle_SoundFX = body.Field("Sound", Icons.Sound).Toggle("Sound").At(Anchor.Right),
        };
}
