namespace Quillmere.Play.Tests;

public sealed class HangarTests
{
    /// <summary>
    /// What lands on, walks into or looks at a hangar meets its solid where its arch is drawn: looks down onto the roof,
    /// in at its sides, out from inside it and along it through the doorway and at the back wall all meet the solid
    /// within a step of the drawn surface, and none passes through the one but not the other.
    /// </summary>
    [Fact]
    public void A_hangar_is_solid_where_its_arch_is_drawn()
    {
        const float Together = 0.3f,
            Reach = 40;
        using var run = PlayRun.Start(SceneNames.GamePlay);

        // The light planes parked before the doorways, out of the way of the looks in.
        while (Stage.Find("Parked plane") is { } plane)
        {
            plane.SetActive(false);
        }

        var apart = new List<string>();
        var looks = 0;
        foreach (var x in (float[])[50, 84, 118])
        {
            var at = new Vector3(x, 0, 191);
            foreach (var (from, toward) in Looks())
            {
                var (origin, way) = (at + from, toward.Normalized);
                var solid = Physics.Raycast(origin, way, out var hit, Reach) ? hit.Distance : (float?)null;
                var seen = Sight.Distance(origin, way, Reach);
                looks++;
                if (
                    solid is null != seen is null
                    || solid is { } s && seen is { } d && MathF.Abs((s - d) * Vector3.Dot(way, hit.Normal)) > Together
                )
                {
                    apart.Add($"from {from} toward {way}: solid at {solid:F2}, drawn at {seen:F2}");
                }
            }
        }

        Assert.True(apart.Count == 0, $"{apart.Count} of {looks} looks part: {string.Join("; ", apart.Take(8))}");
    }

    /// <summary>Looks in the hangar's own frame: its middle on the ground, open toward +Z.</summary>
    private static IEnumerable<(Vector3 From, Vector3 Toward)> Looks()
    {
        foreach (var z in (float[])[-8, 0, 8])
        {
            for (var x = -9f; x <= 9; x += 0.75f)
            {
                yield return (new(x, 20, z), Vector3.Down);
            }

            for (var y = 0.5f; y <= 7; y += 0.5f)
            {
                yield return (new(20, y, z), Vector3.Left);
                yield return (new(-20, y, z), Vector3.Right);
            }

            for (var angle = 5f; angle < 180; angle += 5)
            {
                yield return (
                    new(0, 1, z),
                    new(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180), 0)
                );
            }
        }

        // Along it, from in front and behind, wherever the look clears the arch's edge by a margin.
        for (var x = -12f; x <= 12; x += 1)
        {
            for (var y = 0.5f; y <= 11; y += 1)
            {
                var inner = x * x / (12.4f * 12.4f) + y * y / (10.4f * 10.4f);
                var outer = x * x / (13f * 13f) + y * y / (11f * 11f);
                if (inner < 0.9f || outer > 1.1f)
                {
                    yield return (new(x, y, 12.1f), Vector3.Back);
                    yield return (new(x, y, -20), Vector3.Forward);
                }
            }
        }
    }
}
