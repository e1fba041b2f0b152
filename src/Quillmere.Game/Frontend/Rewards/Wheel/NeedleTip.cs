namespace Pellumio;

/// <summary>The place at which the needle feels the wheel's pegs go by.</summary>
public sealed class NeedleTip : Component
{
    public required Needle Needle;
    public required UiRect[] Pegs;

    /// <summary>In screen points.</summary>
    public float Reach = 24;

    protected override void OnFrame()
    {
        var tip = Owner.Get<UiRect>().ScreenPosition;
        foreach (var peg in Pegs)
        {
            if (Vector2.Distance(peg.ScreenPosition, tip) < Reach)
            {
                Needle.OnPegEntered(peg);
            }
        }
    }
}
