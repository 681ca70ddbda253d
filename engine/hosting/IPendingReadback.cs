namespace Brenmoor.Engine;

/// <summary>Pixels on their way from the graphics card.</summary>
public interface IPendingReadback : IDisposable
{
    bool IsFinished { get; }

    /// <summary>The area's pixels, row by row from the bottom, valid until disposal; false when the readback failed.</summary>
    bool TryGetPixels(out ReadOnlySpan<Color> pixels);
}
