namespace Quillmere.Platform;

/// <summary>One choice among several, which the button on its object lists and its caption shows.</summary>
public sealed class UiDropdown : UiWidget
{
    public List<string> Options = [];

    /// <summary>Is active while the list is open.</summary>
    public required SceneObject Popup;

    /// <summary>Receives a copy of <see cref="Row"/> for each option.</summary>
    public required SceneObject Rows;

    /// <summary>A button with a caption.</summary>
    public required Template Row;

    /// <summary>Hears every change, the code's own too.</summary>
    public Action<int>? Changed;

    /// <summary>The chosen option's index.</summary>
    public int Value
    {
        get;
        set
        {
            var index = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            if (field != index)
            {
                field = index;
                Changed?.Invoke(index);
            }
        }
    }

    public void Close() => Popup.SetActive(false);

    internal override void Arrange() =>
        Owner.Get<UiButton>().Caption?.Text = Value < Options.Count ? Options[Value] : "";

    protected override void OnCreate() => Owner.Get<UiButton>().Clicked += Open;

    protected override void OnEnabled() => Close();

    private void Open()
    {
        foreach (var row in Rows.Children)
        {
            row.SetActive(false);
            row.Destroy();
        }

        foreach (var (index, option) in Options.Index())
        {
            var button = Row.Create(Rows).Get<UiButton>();
            button.Caption?.Text = option;
            button.Clicked += Close;
            button.Clicked += () => Value = index;
        }

        Popup.SetActive(true);
    }
}
