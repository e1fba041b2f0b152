using System.CommandLine;

namespace Quillmere.Lab;

/// <summary>The options that the gallery and the bench share.</summary>
internal sealed class ViewOptions
{
    public Argument<string[]> Names { get; } = new("NAME") { Description = "Only those whose names begin so." };

    public Option<WindowSize> Size { get; } = CommandLine.SizeOption();

    public Option<QualityLevel> Quality { get; } = new("--quality") { DefaultValueFactory = _ => QualityLevel.Medium };

    /// <summary>The views that were asked for, from all classes of a kind. If there are none, it says what there is.</summary>
    public List<View> Choose<TSource>(ParseResult parsed, Func<TSource, IEnumerable<View>> viewsOf)
    {
        var all = typeof(View)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(TSource)))
            .OrderBy(type => type.Name)
            .SelectMany(type => viewsOf((TSource)Activator.CreateInstance(type)!))
            .ToList();
        var prefixes = parsed.GetValue(Names) is [_, ..] given ? given : [""];
        var chosen = all.FindAll(view => prefixes.Any(view.Name.StartsWith));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine(
                $"No name begins so. There are: {string.Join(", ", all.Select(view => view.Name))}."
            );
        }

        return chosen;
    }
}
