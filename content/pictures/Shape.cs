/*
 * Builds shapes as functions from a point to a signed distance, which is positive outside the
 * edge. The factories make simple shapes, and the operators and the Grown, Moved and Turned
 * methods wrap them in new ones without changing them. Nothing is computed until DistanceTo is
 * called, which then runs through the whole chain for that one point. Painter does so for each
 * pixel and turns the distance into a soft edge.
 */
namespace Brenmoor.Content;

/// <summary>A flat shape, given by the distance from a point to its edge: negative inside.</summary>
internal sealed class Shape(Func<Vector2, float> distance)
{
    public static Shape operator +(Shape a, Shape b) => new(point => Math.Min(a.DistanceTo(point), b.DistanceTo(point)));

    /// <summary>
    /// Negating b swaps its inside and outside. For discs of 0.95 and 0.88, a point 0.9 out gives
    /// max(-0.05, -0.02), inside; one 0.5 out gives max(-0.45, 0.38), outside.
    /// </summary>
    public static Shape operator -(Shape a, Shape b) => new(point => Math.Max(a.DistanceTo(point), -b.DistanceTo(point)));

    /// <summary>What the two have in common.</summary>
    public static Shape operator *(Shape a, Shape b) => new(point => Math.Max(a.DistanceTo(point), b.DistanceTo(point)));

    public static Shape Disc(float x, float y, float radius) => new(point => Vector2.Distance(point, new Vector2(x, y)) - radius);

    /// <summary>
    /// The place is the centre, and the size includes the rounding, which should not exceed half
    /// the shorter side.
    /// </summary>
    public static Shape Rectangle(float x, float y, float width, float height, float rounding = 0) => new(point =>
    {
        // Abs folds the four quarters into one; the result is how far the point lies past the
        // rectangle shrunk by the rounding, on each axis.
        var beyond = Vector2.Abs(point - new Vector2(x, y)) - new Vector2(width, height) / 2 + new Vector2(rounding);
        // The first term measures outside and the second inside, where both axes are negative.
        // Being (0.3, 0.4) beyond gives 0.5; (-0.2, -0.5) gives -0.2, the nearer side.
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - rounding;
    });

    /// <summary>A line with round ends.</summary>
    public static Shape Stroke(float fromX, float fromY, float toX, float toY, float radius) =>
        new(point => DistanceToSegment(point, new Vector2(fromX, fromY), new Vector2(toX, toY)) - radius);

    /// <summary>
    /// Corners may run either way round, and the outline closes itself. An empty list fails only
    /// once a distance is asked for.
    /// </summary>
    public static Shape Polygon(params (float X, float Y)[] corners) => new(point =>
    {
        var (nearest, isInside) = (float.MaxValue, false);
        // Starting from the last corner makes the first edge the closing one.
        var from = new Vector2(corners[^1].X, corners[^1].Y);
        foreach (var (x, y) in corners)
        {
            var to = new Vector2(x, y);
            nearest = Math.Min(nearest, DistanceToSegment(point, from, to));
            // Counts the edges crossed by a level line to the right; an odd count means inside.
            // Level edges fail the first test, so the division never meets zero. For the edge (0,
            // 0) to (2, 4) and the point (0, 1), the crossing is at 0.5, and the flag flips.
            isInside ^= from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
            from = to;
        }
        return isInside ? -nearest : nearest;
    });

    public static Shape Star(int points, float outer, float inner) => Polygon(StarCorners(points, outer, inner));

    /// <summary>The corners of a star with one point straight up.</summary>
    public static (float X, float Y)[] StarCorners(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(corner =>
        {
            // The sine serves as x and the cosine as y, so corner 0 points straight up and the
            // rest follow clockwise.
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            float radius = corner % 2 == 0 ? outer : inner;
            return (sin * radius, cos * radius);
        }),
    ];

    public float DistanceTo(Vector2 point) => distance(point);

    /// <summary>
    /// Also rounds a polygon's outer corners, since points at an equal distance from a corner form
    /// an arc.
    /// </summary>
    public Shape Grown(float by) => new(point => distance(point) - by);

    public Shape Moved(float x, float y) => new(point => distance(point - new Vector2(x, y)));

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Shape Turned(float degrees)
    {
        // The point is turned back instead of the shape being turned forward, hence the minus. The
        // matrix is made once per shape, not per point.
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees));
        return new Shape(point => distance(Vector2.Transform(point, back)));
    }

    /// <summary>
    /// Clamping the share keeps the nearest place between the ends: from (0, 0) to (4, 0), the
    /// point (7, 4) gets 1.75, cut to 1, and a distance of 5. The ends must differ, or 0 / 0 gives
    /// NaN.
    /// </summary>
    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(
            point,
            Vector2.Lerp(from, to, Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1)));
}
