namespace Quillmere.Content;

/// <summary>
/// The words in which screens are described. Each adds a child, centred in its parent until it is placed with
/// <c>At</c> or stands in a row or a column, and returns what the rules will want of it.
/// </summary>
public static partial class Widgets
{
    public static SceneObject Canvas(string name, int order = Order.Hud, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new UiCanvas { SortOrder = order }).Owner;

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Box(this SceneObject parent, string name, float width = 0, float height = 0) =>
        new SceneObject(name, parent).Add(new UiRect { Size = new(width, height) }).Owner;

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject Sheet(this SceneObject parent, string name) => parent.Box(name).Stretch();

    public static SceneObject Row(this SceneObject parent, float gap = 8, Vector2? align = null, string name = "Row") =>
        parent.Grid(int.MaxValue, gap, align, name);

    public static SceneObject Column(
        this SceneObject parent,
        float gap = 8,
        Vector2? align = null,
        string name = "Column"
    ) => parent.Grid(1, gap, align, name);

    /// <summary>Lines up its children, and takes the size that they need.</summary>
    public static SceneObject Grid(
        this SceneObject parent,
        int perRow,
        float gap = 8,
        Vector2? align = null,
        string name = "Grid"
    ) =>
        parent
            .Box(name)
            .Add(
                new UiStack
                {
                    PerRow = perRow,
                    Gap = gap,
                    Alignment = align ?? Anchor.Centre,
                }
            )
            .Owner;

    extension(SceneObject box)
    {
        public UiRect Rect => box.Get<UiRect>();

        /// <summary>Holds it to a corner or an edge of its parent, at distances that count inwards from there.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            box.Rect.AnchorMin = box.Rect.AnchorMax = box.Rect.Pivot = anchor;
            box.Rect.AnchoredPosition = new(anchor.X > 0.5f ? -x : x, anchor.Y > 0.5f ? -y : y);
            return box;
        }

        /// <summary>Makes it fill its parent, but for a margin.</summary>
        public SceneObject Stretch(float x = 0, float y = 0)
        {
            (box.Rect.AnchorMin, box.Rect.AnchorMax, box.Rect.Size) = (Vector2.Zero, Vector2.One, new(-2 * x, -2 * y));
            return box;
        }

        /// <summary>Fixes its size. A row or a column still fits its contents along a side given as 0.</summary>
        public SceneObject Sized(float width, float height)
        {
            box.Rect.Size = new(width, height);
            box.Find<UiText>()?.SizesRect = height == 0;
            if (box.Find<UiStack>() is { } stack)
            {
                (stack.FitsWidth, stack.FitsHeight) = (width == 0, height == 0);
            }

            return box;
        }

        /// <summary>Leaves room round the contents of a row, a column or a grid.</summary>
        public SceneObject Padded(float x, float y)
        {
            box.Get<UiStack>().Padding = new(x, y);
            return box;
        }

        /// <summary>Gives it a rounded background: glass, unless a colour is named.</summary>
        public SceneObject Backed(Colour? colour = null, float corner = 12) =>
            box.Add(
                new UiImage
                {
                    Sprite = Shapes.Round,
                    Corner = corner,
                    Colour = colour ?? Theme.Glass,
                }
            ).Owner;

        /// <summary>Lets it pop into view whenever it is shown.</summary>
        public SceneObject Popping() => box.Add(new UiEntrance()).Owner;

        public SceneObject Hidden() => box.ShownIf(false);

        public SceneObject ShownIf(bool shown)
        {
            box.SetActive(shown);
            return box;
        }
    }

    extension<T>(T widget)
        where T : UiWidget
    {
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Owner.At(anchor, x, y);
            return widget;
        }

        public T Stretch(float x = 0, float y = 0)
        {
            widget.Owner.Stretch(x, y).Find<UiText>()?.SizesRect = false;
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Owner.Sized(width, height);
            return widget;
        }

        public T Hidden()
        {
            widget.Owner.Hidden();
            return widget;
        }
    }
}
