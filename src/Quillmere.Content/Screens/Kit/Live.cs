namespace Quillmere.Content;

/// <summary>Keeps a part of a screen in step with what it shows, after the rules have had their frame.</summary>
public sealed class Live(Action refresh) : Component
{
    protected override void AfterFrame() => refresh();
}
