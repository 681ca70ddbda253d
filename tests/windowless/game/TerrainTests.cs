/*
 * Digs into the terrain mask with square brushes and checks the score, the solid and open spots,
 * the events and the chunks that follow; the last test covers the generator that lays out a wall's
 * meshes. A stamp takes effect only when its readback arrives, so the tests call TryDamageTerrain,
 * step the rig, and then assert. The constructor empties the wall and notes each modification as
 * an event.
 */
using Brenmoor.Content;

namespace Brenmoor.Tests;

public class TerrainTests : GameTest
{
    private static readonly Vector3 Middle = new(0.5f);

    private readonly DestructTerrain mask;

    public TerrainTests()
    {
        // This also sets rockSpawnMult to 0, so a test that wants chunks has to raise it again.
        EmptyTheWall();
        mask = Level.Mask;
        mask.OnTerrainModified += Note("modified");
    }

    [Fact]
    public void AStampIsSeenOnlyAfterItsReadbackAndCostsOnlyItsSquare()
    {
        Rig.Graphics.RequestedAreas.Clear();
        Assert.True(mask.TryDamageTerrain(Middle, default, Square(4)));
        Assert.True(mask.TryDamageTerrain(Middle, default, Square(4)));
        Rig.Step();

        AssertEvents("modified", "modified");
        Assert.False(mask.TryDamageTerrain(Middle, default));
        // Square(4) spans a quarter of each side, so it digs 1/16 of the mask, or 6.25 per cent.
        // The second stamp covers the same ground and adds nothing. The hole's edges lie at 0.5 ±
        // 0.125, which the probes below straddle at 0.375 and 0.625.
        Assert.Equal(6.25f, mask.AverageColorOfSplat());
        Assert.Equal(
            [true, false, false, true],
            ((float[])[0.374f, 0.376f, 0.624f, 0.626f]).Select(u => mask.ProbeTerrain(Middle with { X = u })));
        Assert.Equal([257 * 257, 257 * 257], Rig.Graphics.RequestedAreas.Select(area => area.PixelCount));
    }

    /// <summary>
    /// The last two rows share the score 80, so only the probes tell them apart: red 0.8 is already
    /// open, 0.799 is still solid.
    /// </summary>
    [Theory]
    [InlineData(1, 100, false)]
    [InlineData(0.8f, 80, false)]
    [InlineData(0.799f, 80, true)]
    public void TheWholeMaskIsScoredExactlyAndIsSolidBelowTheThresholdUpToItsEdges(float red, float score, bool isSolid)
    {
        // Size works as a divisor, so 0.5 makes a brush twice as wide as the mask, which covers it
        // whole.
        mask.TryDamageTerrain(Middle, default, Square(0.5f, red));
        Rig.Step();

        Assert.Equal(
            (score, isSolid, isSolid),
            (mask.GetCurrentScore, mask.ProbeTerrain(Vector3.One), mask.ProbeTerrain(new Vector3(-0.1f))));
    }

    /// <summary>
    /// The hole digs 6.25 per cent, and twice that is 12.5. Times 0.2 gives 2.5, rounded to 2;
    /// times 0.28 gives 3.5, rounded to 4; times 0.03 gives 0.375, rounded to 0.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 2)]
    [InlineData(0.28f, 4)]
    [InlineData(0.03f, 0)]
    public void ChunksAreTwicePerCentDugRoundedToEven(float plenty, int chunks)
    {
        mask.rockSpawnMult = plenty;
        // Chunks already exist when the event fires. Each lies within half the diagonal of a unit
        // square, about 0.707, of that square's centre, whose lower corner is the point of impact
        // (2, 10).
        mask.OnTerrainModified += () =>
            Assert.All(Level.All<Dirt>(), chunk => AssertNear(new Vector3(2.5f, 10.5f, 0), chunk.Transform.Position, 0.71f));
        mask.TryDamageTerrain(Middle, new Vector3(2, 10, 0), Square(4));
        Rig.Step();

        Assert.Equal(chunks, Level.All<Dirt>().Count);
        AssertEvents("modified");
    }

    /// <summary>
    /// With 1 the first readback has failed before the second stamp is made; with 0 both stamps are
    /// made before any step.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AFailedReadbackChangesNothingAndTheNextOneMakesUpForItEvenWhenAlreadyInFlight(int framesApart)
    {
        Rig.Graphics.ReadbacksToFail = 1;
        mask.TryDamageTerrain(new Vector3(0.25f), default, Square(4));
        Rig.Step(framesApart);
        AssertEvents();
        Assert.Equal(0, mask.GetCurrentScore);

        mask.TryDamageTerrain(new Vector3(0.75f), default, Square(4));
        Rig.Step();

        // Two separate holes of 6.25 per cent each: the successful readback brought in the lost
        // one as well, with a single event. The stamp after it requests only its own square again.
        Assert.Equal(12.5f, mask.GetCurrentScore);
        AssertEvents("modified");
        mask.TryDamageTerrain(Middle, default, Square(4));
        Assert.Equal(257 * 257, Rig.Graphics.RequestedAreas[^1].PixelCount);
    }

    [Fact]
    public void InLinearColourSpaceTheBrushColourIsConverted()
    {
        Rig.Graphics.ColorSpace = ColorSpace.Linear;
        // 0.5 to the power 1/2.2 is 0.7297, within the tolerance. The piecewise sRGB curve would
        // give about 0.735 and fail.
        Assert.Equal(0.73f, Square(1, red: 0.5f).GetConvertedColor.R, 0.001f);
    }

    [Fact]
    public void AWatcherFiresOnceWhenItsOwnSpotIsDugAndNeverAfterItsDestruction()
    {
        var spot = new Vector3(3, 8, 0);
        NewObject(position: spot).Add(new TerrainModifiedListener { onDislodged = [Note("freed")] });
        NewObject(position: spot).Add(new TerrainModifiedListener { onDislodged = [Note("destroyed")] }).Owner.DestroyAfter(0);

        // The first hole is one unit away with a radius of 0.9, so it stops short of the spot. The
        // second frees the watcher, and the third finds it already fired.
        foreach (var hole in (Vector3[])[spot + Vector3.UnitX, spot, spot])
        {
            Dig(hole, 0.9f);
            Rig.Step();
        }

        AssertEvents("modified", "modified", "freed", "modified");
    }

    /// <summary>
    /// Each grid cell gets a piece of 100 vertices. 30 by 30 makes 90000, split after 655 whole
    /// pieces, since a 656th would reach 65600 and pass what 16-bit indices can address.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 600 })]
    [InlineData(30, 30, new[] { 65500, 24500 })]
    public void TheGeneratorSpansItsRectangleWithMaskCoordinatesInMeshesBelowTheLimit(int columns, int rows, int[] vertexCounts)
    {
        var piece = new Mesh("Point", [.. Enumerable.Repeat(new Vertex(default, Vector3.UnitY, default), 100)], [0, 1, 2]);
        var wall = NewObject(position: new Vector3(1, 2, 3));
        wall.Transform.LocalScale = new Vector3(10, 4, 1);
        wall.Add(new TerrainGenerator
        {
            toDistribute = Template.Define("Piece", root => root.Add(new MeshHolder(piece))),
            combinedMeshMat = Materials.Painted,
            distributeGrid = new Vector2(columns, rows),
            sizeMinMax = Vector2.One,
        });
        Rig.Step();

        var meshes = wall.Transform.Children.Select(child => child.Owner.Find<MeshHolder>()!).ToList();
        Assert.Equal(vertexCounts, meshes.Select(holder => holder.Mesh.Vertices.Length));
        // All vertices of a piece share one point, so Distinct leaves one entry for each piece.
        var corners = meshes.SelectMany(holder => holder.Mesh.Vertices.ToArray().Select(vertex => (Place: Vector3.Transform(vertex.Position, holder.Transform.LocalToWorld), vertex.Color)))
            .Distinct()
            .ToList();
        Assert.Equal((columns * rows, default(Color), new Color(1, 1, 0, 0)), (corners.Count, corners[0].Color, corners[^1].Color));
        // Red and green hold the mask coordinates. The wall is centred on (1, 2) and measures 10
        // by 4, so x runs from -4 to 6 and y from 0 to 4.
        Assert.All(corners, corner => AssertNear(new Vector3(-4 + 10 * corner.Color.R, 4 * corner.Color.G, 3), corner.Place));
    }

    private static BrushData Square(float size, float red = 1) =>
        new() { texture = PixelTexture.White, color = new Color(red, 0, 0), size = size };
}
