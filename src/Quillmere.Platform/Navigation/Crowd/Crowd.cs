/*
 * Files occupants in a repeating grid of linked lists, then lets each placed mover step and query
 * it through Near. Step rebuilds the grid before anyone moves, so the cells reflect the start of
 * the tick, while Near compares centres as they are when it is called. The scene's PathQueue works
 * last, after the movers. Every query shares one result list, and the links live in the occupants
 * themselves, so an occupant can be filed only once per rebuild.
 */
namespace Quillmere.Platform;

/// <summary>Moves every agent once a tick, and tells each who is near.</summary>
internal sealed class Crowd
{
    private const float CellSize = 6;

    /// <summary>The grid repeats over the map, so it needs no bounds.</summary>
    private const int CellsAcross = 128;

    /// <summary>What is this far above or below is in nobody's way.</summary>
    private const float Storey = 3;

    private readonly Occupant?[] cells = new Occupant?[CellsAcross * CellsAcross];
    private readonly List<int> usedCells = [];
    private readonly List<Occupant> found = new(64);
    /// <summary>
    /// Occupants are filed by centre alone, so Near widens its search by the largest HalfLength
    /// filed this tick, or it would miss a long one centred some cells away.
    /// </summary>
    private float longestReach;

    public static Crowd Current => PerRun.Get<Crowd>();

    public Roster<Mover> Movers { get; } = new();

    public Roster<NavObstacle> Obstacles { get; } = new();

    public void Step(float seconds)
    {
        if (Movers.Count == 0)
        {
            return;
        }

        SortIntoCells(seconds);
        foreach (var mover in Movers)
        {
            if (mover.IsPlaced)
            {
                mover.Step(this, seconds);
            }
        }

        PerScene.Find<PathQueue>()?.Work();
    }

    /// <summary>The others that reach within a range of someone's centre. The list is good until the next call.</summary>
    public List<Occupant> Near(Occupant self, float range)
    {
        found.Clear();
        // The cap is 6 * 63 = 378 each way, which touches at most 127 of the 128 columns. Any
        // wider and the search could wrap onto a cell twice and list an occupant twice.
        var reach = new Vector2(MathF.Min(range + longestReach, CellSize * (CellsAcross / 2 - 1)));
        var (west, south) = CellOf(self.Centre - reach);
        var (east, north) = CellOf(self.Centre + reach);
        for (var row = south; row <= north; row++)
        {
            for (var column = west; column <= east; column++)
            {
                for (var other = cells[IndexOf((column, row))]; other is not null; other = other.NextInCell)
                {
                    var limit = range + other.HalfLength;
                    // Places 768 apart share a cell, so this test also drops strangers from the
                    // far side of the map.
                    var isNear = Vector2.DistanceSquared(other.Centre, self.Centre) < limit * limit;
                    if (isNear && other != self && MathF.Abs(other.Height - self.Height) < Storey)
                    {
                        found.Add(other);
                    }
                }
            }
        }

        return found;
    }

    /// <summary>
    /// Floor, not a bare cast, keeps cells even across zero: -3 falls in cell -1, where a cast
    /// would give 0.
    /// </summary>
    private static (int Column, int Row) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    /// <summary>
    /// The mask is a modulo that also suits negatives, -1 becoming 127. It needs CellsAcross to be
    /// a power of two.
    /// </summary>
    private static int IndexOf((int Column, int Row) cell) =>
        (cell.Row & (CellsAcross - 1)) * CellsAcross + (cell.Column & (CellsAcross - 1));

    private void SortIntoCells(float seconds)
    {
        foreach (var index in usedCells)
        {
            cells[index] = null;
        }

        usedCells.Clear();
        longestReach = 0;
        foreach (var mover in Movers)
        {
            // This may put the mover down anew or leave it without a place, so it comes before the
            // test.
            mover.NoticeDisplacement();
            if (mover.IsPlaced)
            {
                Insert(mover);
            }
        }

        foreach (var obstacle in Obstacles)
        {
            obstacle.Measure(seconds);
            if (obstacle.Counts)
            {
                Insert(obstacle.Occupant);
            }
        }
    }

    /// <summary>
    /// The newcomer becomes the head of its cell's list, and its link from the last tick is
    /// overwritten.
    /// </summary>
    private void Insert(Occupant occupant)
    {
        var index = IndexOf(CellOf(occupant.Centre));
        (occupant.NextInCell, cells[index]) = (cells[index], occupant);
        usedCells.Add(index);
        longestReach = MathF.Max(longestReach, occupant.HalfLength);
    }
}
