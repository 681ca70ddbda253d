/// <summary>
/// The dig mask: a render texture whose red rises wherever ground has been dug, and a copy in main memory that
/// follows it one readback behind. Only the pixels under a stamp are drawn, read back and counted.
/// </summary>
public class DestructTerrain : ServiceDependencyBehaviour<DestructTerrain>
{
    private const string MaskKey = "_AlphaMask";
    private const string CoordinatesKey = "_Coordinates";
    private const int ChunksPerPercent = 2;

    // Marks the start-up readback, which follows no stamp.
    private static readonly Vector3 NoPosition = new(float.NegativeInfinity);

    /// <summary>The mask's width and height in pixels.</summary>
    public int resolution = 1024;

    public required Shader brushShader;

    /// <summary>Ground is solid while the mask's red is below this.</summary>
    public float sampleThreshold = 0.8f;

    public float rockSpawnMult = 1;

    /// <summary>The falling rock chunk; its first child is given a random rotation.</summary>
    public required Transform dropRockTemplate;

    /// <summary>The materials that are handed the mask.</summary>
    public Material[] applyToMats = [];

    public required BrushData defaultBrush;
    public PixelTexture? customImageOverlay;
    public int winThreshold = 5;

    [Dependency]
    public CurrencyManager? dCurrencyManager;

    private Material brushMaterial = null!;
    private RenderTexture splatMap = null!;
    private PixelTexture splatMapTexture = null!;

    // The sum of the copy's red values as 8-bit numbers, kept up to date with each readback.
    private long redTotal;

    // What has been requested but may not have reached the copy. Any readback can fail, so each request covers all of it.
    private PixelRect? unreadArea;
    private int readbacksInFlight;

    /// <summary>Raised after the readback of each stamp, whether or not the stamp changed anything.</summary>
    public event Action? OnTerrainModified;

    public float GetCurrentScore => AverageColorOfSplat();

    /// <summary>Stamps a brush, centred on a mask coordinate; refused on ground already dug unless the probe is ignored.</summary>
    /// <param name="fromPosition">Where in the world the rock chunks of this stamp appear.</param>
    public bool TryDamageTerrain(Vector3 textureCoord, Vector3 fromPosition, BrushData? data = null, bool ignoreProbe = false)
    {
        if (!ProbeTerrain(textureCoord) && !ignoreProbe)
            return false;

        data ??= defaultBrush;
        UpdateBrushSize(data);
        Draw(textureCoord.AsVector2(), fromPosition, data);
        return true;
    }

    /// <summary>Whether the ground at a mask coordinate was still solid at the last readback.</summary>
    public bool ProbeTerrain(Vector3 textureCoord) =>
        splatMapTexture[(int)(textureCoord.X * splatMap.Width), (int)(textureCoord.Y * splatMap.Height)].R < sampleThreshold;

    /// <summary>The percentage of the ground that is dug.</summary>
    public float AverageColorOfSplat() => (float)(100.0 * redTotal / byte.MaxValue / resolution / resolution);

    protected override void OnFirstFrame()
    {
        InitializeBrush();
        ReadPixelFromRenderTexture(NoPosition, splatMap.Bounds);
        foreach (var material in applyToMats)
            material.Set(MaskKey, splatMap);
    }

    protected override void OnDestroyed() => splatMap?.Release();

    private static long SumOfRed(ReadOnlySpan<Color> pixels)
    {
        long sum = 0;
        foreach (ref readonly var pixel in pixels)
            sum += float.ConvertToIntegerNative<int>(float.ClampNative(pixel.R, 0, 1) * byte.MaxValue + 0.5f);
        return sum;
    }

    private void InitializeBrush()
    {
        brushMaterial = new Material(brushShader);
        splatMap = Platform.Graphics.CreateRenderTexture(this, resolution, resolution);
        splatMapTexture = new PixelTexture(splatMap.Width, splatMap.Height, TextureFilter.Point);
        Platform.Graphics.Copy(PixelTexture.Black, splatMap, splatMap.Bounds);
        UpdateBrushSize(defaultBrush);
    }

    private void UpdateBrushSize(BrushData data)
    {
        brushMaterial.Set(Constants.ShaderKeys.BrushSize, data.size);
        brushMaterial.Set(Constants.ShaderKeys.Tiling, new Vector4(data.size, data.size, 0, 0));
        brushMaterial.Set(Constants.ShaderKeys.Brush, data.texture);
        brushMaterial.Set(Constants.ShaderKeys.BrushColor, data.GetConvertedColor);
    }

    private void Draw(Vector2 atPos, Vector3 fromPosition, BrushData data)
    {
        var halfSide = new Vector2(0.5f / data.size);
        brushMaterial.Set(CoordinatesKey, new Vector4(halfSide - atPos, 0, 0));

        var graphics = Platform.Graphics;
        var area = PixelsCovering(atPos - halfSide, atPos + halfSide);
        var previous = graphics.TakeTemporary(splatMap.Width, splatMap.Height);
        graphics.Copy(splatMap, previous, area);
        graphics.Copy(previous, splatMap, area, brushMaterial);
        graphics.ReturnTemporary(previous);
        ReadPixelFromRenderTexture(fromPosition, area);
    }

    // Never empty, because even a stamp beside the mask is answered by a readback.
    private PixelRect PixelsCovering(Vector2 lowCorner, Vector2 highCorner)
    {
        var (left, bottom) = (Pixel(lowCorner.X), Pixel(lowCorner.Y));
        return new PixelRect(left, bottom, Pixel(highCorner.X) - left + 1, Pixel(highCorner.Y) - bottom + 1);

        int Pixel(float coordinate) => Math.Clamp((int)(coordinate * resolution), 0, resolution - 1);
    }

    private void ReadPixelFromRenderTexture(Vector3 fromPosition, PixelRect area)
    {
        unreadArea = unreadArea?.Union(area) ?? area;
        Platform.Graphics.RequestReadback(this, splatMap, unreadArea.Value, request => ReadFromReadback(request, fromPosition));
        readbacksInFlight++;
    }

    private void ReadFromReadback(Readback request, Vector3 fromPosition)
    {
        readbacksInFlight--;
        if (request.HasError)
            return;
        if (readbacksInFlight == 0)
            unreadArea = null;

        float before = AverageColorOfSplat();
        for (int row = 0; row < request.Area.Height; row++)
        {
            var known = splatMapTexture.Row(request.Area, row);
            redTotal += SumOfRed(request.Row(row)) - SumOfRed(known);
            request.Row(row).CopyTo(known);
        }

        if (fromPosition == NoPosition)
            return;

        int count = (int)MathF.Round(ChunksPerPercent * ((AverageColorOfSplat() - before) * rockSpawnMult));
        for (int i = 0; i < count; i++)
            DropRock(fromPosition);
        OnTerrainModified?.Invoke();
    }

    private void DropRock(Vector3 fromPosition)
    {
        var random = Platform.Random;
        var chunk = Template.Copy(dropRockTemplate);
        chunk.Position = fromPosition + new Vector3(random.NextUnit(), random.NextUnit(), 0);
        chunk.Children[0].Rotation = random.NextRotation();
    }
}
