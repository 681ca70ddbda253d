/*
 * Draws with a real OpenGL device and judges the result by captured window pixels, by comparison
 * with windowless graphics, and by counts of leaks and errors. A GlHost opens the window on the
 * virtual screen that the class shares, and a Rig runs a game on the host's device. The rig is
 * declared after the host, so it is disposed first, while the device it draws with still exists.
 * StampAndReadWholeMask repeats the same stamps with or without that device, and BuildTrialScene
 * supplies the scene for the picture test.
 */
using Brenmoor.Content;

namespace Brenmoor.WindowTests;

/// <summary>The OpenGL device, in a real window of this process.</summary>
public class DrawingTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    [Fact]
    public void AWindowShowsALitMeshParticlesALabelAndAButton()
    {
        using var host = new GlHost(screen);
        using var rig = new Rig(new GameBuild([new SceneRecipe("Trial", BuildTrialScene)], new AssetFolders(), []), graphics: host.Device);
        rig.World.Start();

        Screenshot picture = null!;
        // Each poll takes window events, steps the game and captures, so picture ends as the very
        // frame that passed. The probed point is the button's centre: the canvas counts from the
        // middle of the screen, and 960 - 760 = 200 from the bottom.
        Patience.Await("the scene is on the screen", () =>
        {
            host.Window.TakeEvents(Platform.Pointer);
            rig.Step();
            return (picture = host.Capture()).At(540, 200).G > 0.5f;
        });

        // The cube's left face is turned to the key light, and the particles are behind it.
        var (left, right) = (picture.At(480, 960), picture.At(600, 960));
        Assert.True(left.R > right.R + 0.1f && right.R > 0.3f && left.B < 0.3f, $"The cube's faces are {left} and {right}.");
        // Sampling each fourth unit tests 200 columns by 100 rows. The upper bound fails a picture
        // in which blue fills the area and no cube stands in front.
        Assert.InRange(picture.Share(new PixelRect(140, 760, 800, 400), color => color is { B: > 0.9f, R: < 0.1f }), 0.05f, 0.9f);
        Assert.InRange(picture.Share(new PixelRect(240, 1600, 600, 120), color => color == Color.White), 0.1f, 0.6f);
        Assert.Equal(Color.Black, picture.At(20, 20));
        Assert.Empty(rig.Machine.Log);
    }

    [Fact]
    public void TheStampsOfTheOpenGlHostAndOfTheWindowlessHostAgree()
    {
        using var host = new GlHost(screen);
        var (onGl, windowless) = (StampAndReadWholeMask(host.Device), StampAndReadWholeMask(null));

        // The graphics card keeps the brush with eight bits a channel.
        Assert.InRange(onGl.Pixels.Zip(windowless.Pixels, (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
        Assert.InRange(onGl.Score, 15, 60);
        Assert.Equal(windowless.Score, onGl.Score, 0.05f);

        // Reading back each stamp's square alone has missed nothing.
        Assert.Equal(onGl.Pixels.Average(red => Math.Round(red * 255.0)) / 2.55, onGl.Score, 0.001);
    }

    [Fact]
    public void RestartsLeakNoGpuObjectsAndRaiseNoGlError()
    {
        using var host = new GlHost(screen);
        using var rig = Rig.OfShippedGame(graphics: host.Device);

        Assert.Equal(0, host.CountLeaksOver(restarts: 3, rig));
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, host.Window.Gl.GetError());
        Assert.Empty(rig.Machine.TakeLog(LogLevel.Error));
    }

    private static (float[] Pixels, float Score) StampAndReadWholeMask(IGraphicsDevice? device)
    {
        using var rig = Rig.OfShippedGame(graphics: device);
        // The owners of the listeners go first, so that none of them can react to the stamps and
        // only the mask is compared.
        Level.All<TerrainModifiedListener>().ForEach(buried => buried.Owner.DestroyNow());

        // A lopsided brush shows up a flipped axis; the others overlap each other and the mask's edges.
        var lopsided = new PixelTexture(2, 2, TextureFilter.Linear);
        (lopsided.Pixels[0], lopsided.Pixels[1]) = (Color.White, new Color(0.4f, 0, 0));
        foreach (var (u, v, brush) in new[]
        {
            (0.25f, 0.75f, new BrushData { texture = lopsided, color = Color.White, size = 4 }),
            (0.5f, 0.02f, Brushes.ForHole(0.8f)),
            (0.53f, 0.05f, Brushes.ForHole(1.3f)),
            (0.99f, 0.97f, Brushes.ForHole(2.9f)),
            (0.4f, 0.55f, Brushes.ForHole(3.3f)),
        })
        {
            Level.Mask.TryDamageTerrain(new Vector3(u, v, 0), default, brush, ignoreProbe: true);
        }

        List<float> pixels = [];
        var mask = (RenderTexture)Level.Mask.applyToMats[0].GetTexture("_AlphaMask")!;
        // The pixels arrive through a callback, so the rig has to keep running until all 1024 rows
        // of 1024 are in the list. A mask of another size would never meet that count.
        Platform.Graphics.RequestReadback(Level.Mask, mask, mask.Bounds, result =>
        {
            for (int row = 0; row < result.Area.Height; row++)
                pixels.AddRange(result.Row(row).ToArray().Select(pixel => pixel.R));
        });
        rig.RunUntil(() => pixels.Count == 1024 * 1024);
        return ([.. pixels], Level.Mask.GetCurrentScore);
    }

    private static void BuildTrialScene(Scene scene)
    {
        scene.Add("Camera", new Vector3(0, 0, -10)).Add(new Camera { IsMain = true });
        // Turned by 45 degrees, the cube points an edge at the camera and shows a face on either
        // side of x = 540, where the test samples 480 and 600.
        scene.Add("Cube")
            .Showing(new MeshBuilder().Box(new Color(0.9f, 0, 0), MeshBuilder.At(0, 0, yaw: 45), 1.5f, 1.5f, 1.5f).Build("Cube"));
        // At z = 3 the particles lie beyond the cube as seen from z = -10. The long lifetime keeps
        // the single burst visible however long the first good frame takes.
        scene.Add("Particles", new Vector3(0, 0, 3)).Add(new ParticleEffect
        {
            Sprite = Sprite.Solid,
            PlaysWhenEnabled = true,
            Burst = 60,
            Radius = 3,
            Lifetime = new Vector2(1000),
            Size = new Vector2(0.5f),
            Colors = new Gradient(new ColorKey(0, new Color(0, 0, 1))),
        });

        var canvas = scene.Add("Canvas").AsCanvas(0);
        canvas.Text("A <b>label</b>", (0, 700), 150, 900);
        canvas.Button("Button", Panels.GreenButton, (0, -760), (500, 200));
    }
}
