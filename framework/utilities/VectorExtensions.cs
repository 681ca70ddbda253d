/// <summary>Random draws from ranges (x is the lower end, y the upper) and rotations by degrees.</summary>
public static class VectorExtensions
{
    private const float RadiansPerDegree = 0.017453292f;
    private const float ShortestNormal = 0.00001f;

    public static float GetFloatBetween(this Vector2 vector2) => Platform.Random.NextFloat(vector2.X, vector2.Y);

    public static float GetRandomElement(this Vector2 range) => range.GetFloatBetween();

    /// <summary>A draw rounded to the nearest integer, ties to even: each end comes half as often as the integers between.</summary>
    public static int GetIntBetween(this Vector2 vector2) => (int)Math.Round((double)vector2.GetFloatBetween());

    public static int GetIntBetweenXY(this Vector4 vector4) => vector4.AsVector2().GetIntBetween();

    /// <summary>A draw cut toward zero.</summary>
    public static int GetRandomElementInt(this Vector2 range) => (int)range.GetFloatBetween();

    /// <summary>A draw that excludes the upper end.</summary>
    public static int GetRandomElementInt(this Vector2Int range) => Platform.Random.NextInt(range.X, range.Y);

    public static Vector3 RandomizeLookDirection(this Vector3 fixedDirection, float angle) =>
        fixedDirection.RotateAroundY(Platform.Random.NextFloat(-angle, angle));

    /// <summary>Turns y toward z.</summary>
    public static Vector3 RotateAroundX(this Vector3 vectorToRotate, float angle)
    {
        var turned = new Vector2(vectorToRotate.Y, vectorToRotate.Z).Rotate(angle);
        return vectorToRotate with { Y = turned.X, Z = turned.Y };
    }

    /// <summary>Turns x toward z, which is the opposite of a rotation made from angles.</summary>
    public static Vector3 RotateAroundY(this Vector3 vectorToRotate, float angle)
    {
        var turned = new Vector2(vectorToRotate.X, vectorToRotate.Z).Rotate(angle);
        return vectorToRotate with { X = turned.X, Z = turned.Y };
    }

    /// <summary>Turns x toward y.</summary>
    public static Vector3 RotateAroundZ(this Vector3 vectorToRotate, float angle) =>
        new(vectorToRotate.AsVector2().Rotate(angle), vectorToRotate.Z);

    /// <summary>Turns about x, then y, then z.</summary>
    public static Vector3 Rotate(this Vector3 vectorToRotate, Vector3 angles) => vectorToRotate.Rotate(angles.X, angles.Y, angles.Z);

    /// <summary>Turns about x, then y, then z.</summary>
    public static Vector3 Rotate(this Vector3 vectorToRotate, float angleX, float angleY, float angleZ) =>
        vectorToRotate.RotateAroundX(angleX).RotateAroundY(angleY).RotateAroundZ(angleZ);

    public static Vector2 Rotate(this Vector2 vectorToRotate, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * RadiansPerDegree);
        return new Vector2(vectorToRotate.X * cos - vectorToRotate.Y * sin, vectorToRotate.Y * cos + vectorToRotate.X * sin);
    }

    /// <summary>Turns about z, then x, then y, as the engine's rotations do.</summary>
    public static Vector3 RotatePointAroundPivot(this Vector3 vectorToRotate, Vector3 pivot, Vector3 angles) =>
        pivot + Vector3.Transform(vectorToRotate - pivot, Rotations.FromAngles(angles));

    public static Vector3 RotateAroundNormalRodrigues(this Vector3 vectorRot, Vector3 normal, float angle)
    {
        var axis = normal.Length() > ShortestNormal ? Vector3.Normalize(normal) : Vector3.Zero;
        var (sin, cos) = MathF.SinCos(angle * RadiansPerDegree);
        return vectorRot * cos + Vector3.Cross(axis, vectorRot) * sin + axis * Vector3.Dot(axis, vectorRot) * (1 - cos);
    }

    /// <summary>A direction on the screen as a direction on the ground, seen from the main camera.</summary>
    /// <exception cref="MissingObjectException">There is no main camera.</exception>
    public static Vector3 ChangeXYInputToXZ(this Vector3 inputDirection)
    {
        var camera = Platform.MainCamera.OrFail().Transform;
        return (camera.Forward * inputDirection.Y + camera.Right * inputDirection.X) with { Y = 0 };
    }

    public static Vector3 XYZ(this Vector2 v, float yPos = 0) => new(v.X, yPos, v.Y);
}
