namespace Quillmere.Content;

/// <summary>Buttons that trade an advertisement for a <see cref="RewardKind"/>.</summary>
public static class RewardButtons
{
    /// <summary>Once in each scene that has such buttons.</summary>
    public static void AddDispatcher()
    {
        var owner = new SceneObject("Reward dispatch");
        owner.Add(new RewardedVideoAdz { ConsentPrompt = ServiceNotices.LateConsentDialog() });
        owner.Add(new RewardedLoadingAds());
    }

    public static UiButton RewardButton(
        this SceneObject parent,
        string label,
        int kind,
        Key key = Key.None,
        float width = 288,
        float height = 56
    ) => parent.Button(label, null, Theme.Offer, key, Icons.Advertisement, width, height).Granting(kind);

    /// <summary>Makes any button one. It is dimmed whenever pressing it could do nothing.</summary>
    public static UiButton Granting(this UiButton button, int kind)
    {
        var needsFlag = kind is RewardKind.Revive or RewardKind.Heal or RewardKind.CharacterTrial;
        button.Clicked += () => RewardedLoadingAds.ins?.setvalue(kind);
        button.Owner.Add(
            new Live(() =>
                button.Interactable = OutsideServices.IsOnline && (!needsFlag || RemoteConfigurationSetting.IsOtherAds)
            )
        );
        button.Owner.Badge("Ad").Owner.Parent!.At(Anchor.TopRight, -8, -12).Add(new AdText());
        return button;
    }
}
