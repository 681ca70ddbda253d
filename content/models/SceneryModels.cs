/*
 * Builds the whole backdrop as a single mesh when the type is initialised. The Add methods extend
 * one MeshBuilder, append their solids and return it; Build keeps the triangles in the order they
 * were added, so the order of the chain in Mine carries over to the mesh. Lamps must stay above
 * Mine, because AddLamps and CaveColor read it while Mine is being built. The steps that need
 * random shapes each start a RandomSource of their own, so an extra draw in one does not shift the
 * others. The builder has no ink width, so the scenery gets no outlines.
 */
using static Brenmoor.Content.Field;
using static Brenmoor.Content.MeshBuilder;
using static Brenmoor.Content.Palette;

namespace Brenmoor.Content;

/// <summary>The place: a mine cut open, from the meadow on top through the wall down to the lamplit gallery.</summary>
internal static class SceneryModels
{
    // Well beyond the view, so that no shake shows an edge.
    private const float HalfWidth = 9.6f;
    private const float BackDepth = 4;

    /// <summary>Where the gallery's lamps hang.</summary>
    public static readonly Vector3[] Lamps = [new(-5.6f, 2.7f, 1.5f), new(2.9f, 3.1f, 1.5f), new(-2, -3, 2.4f)];

    /// <summary>All that stands still, nearest first, which spares the renderer from painting what is hidden.</summary>
    public static Mesh Mine { get; } = new MeshBuilder()
        .AddFrame()
        .AddMeadow()
        .AddRailway()
        .AddFloor()
        .AddLamps()
        .AddCrystals()
        .AddCaveWall()
        .AddSky()
        .Build("Mine");

    /// <summary>
    /// The posts' inner faces lie 0.02 outside WallEdge. The bands' fronts are at z = -0.7, and the
    /// bolts, 0.08 long around -0.72, sink 0.02 into them.
    /// </summary>
    private static MeshBuilder AddFrame(this MeshBuilder mine) => mine.Mirrored((_, side) => mine
        .Box(Timber, At((WallEdge + 0.42f) * side, 7.6f, -0.1f), 0.8f, 25, 1)
        .ForEach([-3.6f, 0.6f, 4.9f, 9.8f, 14.7f, 19.2f], (_, height) => mine
            .Box(Iron, At((WallEdge + 0.42f) * side, height, -0.15f), 0.9f, 0.5f, 1.1f)
            .Drum(Silver, Facing((WallEdge + 0.22f) * side, height, -0.72f), 0.09f, 0.08f, 6)));

    private static MeshBuilder AddMeadow(this MeshBuilder mine)
    {
        var random = new RandomSource(11);
        mine.Box(Green, At(0, WallTop + 0.25f, 0), 2 * HalfWidth, 0.42f, 1.5f);
        // The tufts are 0.9 wide and at most 0.75 apart, so they overlap and leave no gap.
        for (float x = -HalfWidth; x < HalfWidth; x += random.NextFloat(0.45f, 0.75f))
        {
            mine.Prism(Green.Darker(0.14f), At(x, WallTop + 0.12f, -0.55f), 0.2f,
                (-0.45f, 0), (-0.15f, -random.NextFloat(0.25f, 0.5f)), (0.15f, -0.3f), (0.45f, 0));
        }

        return mine.ForEach([-7.6f, -6.7f, -3.1f, -2.4f, 2.5f, 3.3f, 6.4f, 7.5f], (_, x) =>
        {
            // One placement for trunk and crown keeps their turn and size together. The foot is
            // 0.01 below the turf's top, which is at WallTop + 0.46.
            var tree = At(x, WallTop + 0.45f, 1.5f, yaw: x * 40, scale: random.NextFloat(0.65f, 0.95f));
            mine.Lathe(Bark, tree, 5, (0.12f, 0), (0.1f, 0.5f))
                .Lathe(Pine, tree, 6, (0.6f, 0.4f), (0.2f, 1.05f))
                .Lathe(Pine.Lighter(0.12f), tree, 6, (0.44f, 0.9f), (0, 1.7f));
        });
    }

    private static MeshBuilder AddRailway(this MeshBuilder mine)
    {
        const float PropDepth = 2.3f;
        mine.Box(Steel, At(0, RailHeight - 0.07f, -0.95f), 2 * HalfWidth, 0.15f, 0.14f)
            .Box(Bark, At(0, RailHeight - 0.36f, -0.9f), 2 * HalfWidth, 0.44f, 0.3f);
        for (float x = -HalfWidth; x < HalfWidth; x += 0.96f)
            mine.Box(Timber, At(x, RailHeight - 0.27f, -0.95f), 0.42f, 0.26f, 0.5f);

        var shaded = Bark.Darker(0.25f);
        // The braces are thinner than the posts and 0.1 deeper, so their fronts stay 0.18 behind
        // the posts' fronts.
        return mine.ForEach([-4, 0, 4], (_, x) => mine
            .Beam(shaded, (x, FloorHeight), (x, RailHeight - 0.85f), PropDepth, 0.38f)
            .Mirrored((_, side) => mine.Beam(shaded, (x, RailHeight - 1.9f), (x + 1.1f * side, RailHeight - 0.9f), PropDepth + 0.1f, 0.22f)));
    }

    private static MeshBuilder AddFloor(this MeshBuilder mine)
    {
        var random = new RandomSource(5);
        var earth = Color.Lerp(Clay, Night, 0.45f);
        // The top is at FloorHeight, and the back edge, at z = 1.2 + 2.8 = 4, meets the cave wall
        // at BackDepth.
        mine.Box(earth, At(0, FloorHeight - 1, 1.2f), 2 * HalfWidth, 2, 5.6f);
        for (float x = -HalfWidth; x < HalfWidth; x += random.NextFloat(0.5f, 0.9f))
        {
            mine.Include(
                RockModels.Boulder(earth.Darker(random.NextFloat(0.25f, 0.5f)), random.NextFloat(0.4f, 0.6f)),
                At(x, FloorHeight - 0.55f, -1.8f, roll: x * 90));
            // The flattening must come before At, or it would squash the place as well as the
            // rock. A radius of 0.4 becomes about 0.64 to the side and 0.08 upwards.
            mine.Include(
                RockModels.Boulder(earth.Darker(0.2f), random.NextFloat(0.15f, 0.4f)),
                Matrix4x4.CreateScale(1.6f, 0.2f, 1.6f) * At(x, FloorHeight, random.NextFloat(-1.2f, 2.8f)));
            mine.Include(
                RockModels.Boulder(Dusk.Darker(random.NextFloat(0, 0.3f)), random.NextFloat(0.2f, 0.6f)),
                At(x, FloorHeight, 3.4f, yaw: x * 90));
        }
        return mine;
    }

    private static MeshBuilder AddLamps(this MeshBuilder mine)
    {
        foreach (var lamp in Lamps)
        {
            var at = Matrix4x4.CreateTranslation(lamp);
            // A lamp above the rails hangs from just over the wall's lower edge, any other from
            // under the railway.
            float ceiling = lamp.Y > RailHeight ? WallBottom + 0.2f : RailHeight - 0.9f;
            // The cord starts inside the shade, which spans 0.22 to 0.48 above the lamp's place,
            // so its lower end stays hidden.
            mine.Beam(Rubber, (lamp.X, lamp.Y + 0.4f), (lamp.X, ceiling), lamp.Z, 0.06f)
                .Lathe(Rubber, at, 6, (0.34f, 0.22f), (0.08f, 0.48f))
                .Lathe(Gold.Lighter(0.55f).Unlit(), at, 6, (0.16f, -0.24f), (0.24f, 0.22f))
                .Lathe(Rubber, at, 6, (0.14f, -0.34f), (0.22f, -0.24f));
        }
        return mine;
    }

    // Dull and far back, so that nobody takes them for gems.
    private static MeshBuilder AddCrystals(this MeshBuilder mine)
    {
        foreach (var (x, color) in new[] { (-6.6f, Violet), (2.1f, Teal), (6.7f, Blue) })
        {
            mine.ForEach([-32, -4, 26], (_, lean) =>
            {
                // The more a crystal leans, the smaller it is: its scale is 1.19 at -4 degrees,
                // 0.88 at 26 and 0.79 at -32.
                var at = At(x, FloorHeight - 0.1f, 3, roll: lean, scale: 1.25f - Math.Abs(lean) / 70);
                mine.Lathe(color.Darker(0.3f), at, 5, (0.15f, 0), (0.27f, 1), (0, 1.4f));
            });
        }
        return mine;
    }

    // The far side of the cave: almost black behind the tunnels, lamplit in the gallery.
    private static MeshBuilder AddCaveWall(this MeshBuilder mine)
    {
        const int Columns = 14;
        const int Rows = 21;
        // Even moved up by 0.5, the lowest row stays 1 below the floor's surface, so its ragged
        // edge lies behind the floor.
        const float Bottom = FloorHeight - 1.5f;
        const float Top = WallTop + 1;

        var random = new RandomSource(7);
        var points = new Vector3[Columns + 1, Rows + 1];
        for (int column = 0; column <= Columns; column++)
        {
            for (int row = 0; row <= Rows; row++)
            {
                var place = new Vector2(
                    float.Lerp(-HalfWidth, HalfWidth, (float)column / Columns),
                    float.Lerp(Bottom, Top, (float)row / Rows));
                // A point is moved once and then shared by the facets around it, so they meet
                // without cracks. Columns are 19.2 / 14 = 1.37 apart, so shifts of up to 0.5
                // cannot make neighbours change places. The top row stays level, since a dip there
                // could fall below the horizon.
                points[column, row] = new Vector3(place + random.NextInUnitCircle() * (row == Rows ? 0 : 0.5f), BackDepth);
                // The first column and row have no neighbour to the left or below; for the rest,
                // those points are already set.
                if (column == 0 || row == 0)
                    continue;

                AddFacet(points[column - 1, row - 1], points[column, row - 1], points[column, row]);
                AddFacet(points[column - 1, row - 1], points[column, row], points[column - 1, row]);
            }
        }
        return mine;

        void AddFacet(Vector3 a, Vector3 b, Vector3 c)
        {
            // Drawn once per facet and not inside the lambda, which runs for each corner and would
            // darken the three unevenly.
            float shade = random.NextFloat(0, a.Y > WallBottom ? 0.55f : 0.2f);
            mine.Facet(a, b, c, place => CaveColor(place).Darker(shade).Unlit());
        }
    }

    /// <summary>
    /// Blends by height, then adds lamplight. From y = 0 down to -5 Dusk turns to Blue; from 1.5 up
    /// to 6.5 the colour turns to Night, so y = 4 is halfway. Lamplight fades with distance in x
    /// and y, leaving out depth: right behind a lamp Amber's share is about 0.36, and 2.24 away it
    /// is 0.36 / e = 0.13.
    /// </summary>
    private static Color CaveColor(Vector3 place)
    {
        var gallery = Color.Lerp(Dusk.Lighter(0.06f), Blue.Darker(0.45f), Math.Clamp(-place.Y / 5, 0, 1));
        var color = Color.Lerp(gallery, Night, Math.Clamp((place.Y - 1.5f) / 5, 0, 1));
        float lamplight = Lamps.Sum(lamp => MathF.Exp(-Vector2.DistanceSquared(lamp.AsVector2(), place.AsVector2()) / 5));
        return Color.Lerp(color, Amber, 0.36f * lamplight);
    }

    private static MeshBuilder AddSky(this MeshBuilder mine)
    {
        // 0.1 below the cave wall's top edge, so the wall overlaps the foot of the hills.
        const float Horizon = WallTop + 0.9f;
        const float Zenith = Horizon + 5;
        const float Depth = BackDepth + 1;

        var haze = Sky.Lighter(0.7f);
        foreach (var (x, height) in new[] { (-5.2f, 1.5f), (4.9f, 1.7f), (-0.9f, 1.2f), (9, 1.2f), (-9, 1.1f), (1.6f, 0.9f) })
        {
            // The ridge's foot is 0.5 right of the middle, so the two slopes differ in width: a
            // hill at x = -5.2 runs from -7.8 to -2.6 and changes colour at -4.7.
            var (peak, foot) = (new Vector3(x, Horizon + height + 0.4f, Depth), new Vector3(x + 0.5f, Horizon, Depth));
            mine.Facet(peak, foot, foot with { X = x - 2.6f }, _ => Color.Lerp(Teal, haze, 0.6f).Unlit())
                .Facet(peak, foot, foot with { X = x + 2.6f }, _ => Color.Lerp(Blue, haze, 0.62f).Unlit());
        }

        Vector3[] corners =
        [
            new(-HalfWidth, Horizon, Depth + 1), new(HalfWidth, Horizon, Depth + 1),
            new(HalfWidth, Zenith, Depth + 1), new(-HalfWidth, Zenith, Depth + 1),
        ];
        return mine.Facet(corners[0], corners[1], corners[2], SkyColor).Facet(corners[0], corners[2], corners[3], SkyColor);

        // The two corners on the horizon fail the strict test and get haze, the upper two get
        // blue, and blending across the facets makes the gradient.
        Color SkyColor(Vector3 place) => (place.Y > Horizon ? Color.Lerp(Sky, Blue, 0.4f) : haze).Unlit();
    }
}
