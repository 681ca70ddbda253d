/// <summary>The input service: pointer events, and the measure that turns a drag in pixels into world units.</summary>
public class UserInput : PersistentBehaviour<UserInput>
{
    public readonly MethodValue<Camera> CameraValue = new();

    public Action? OnPointerDown;
    public Action? OnPointerStay;

    /// <summary>Raised in every physics step in which the button is held.</summary>
    public Action? OnPointerStayFixed;

    public Action? OnPointerUp;

    /// <summary>Where the last press was, in screen pixels.</summary>
    public Vector3 mouseDownPoint;

    private readonly int countPPUForPixelCount = 100;
    private readonly int worldPointCastDepth = 10;
    private float ppu;

    /// <summary>Screen pixels per world unit, ten units in front of a default camera; 0 before the first frame.</summary>
    public float GetPPU => ppu;

    public bool IsMousePressed => Platform.Pointer.IsHeld;

    /// <summary>The pixels from the last press to the pointer.</summary>
    public Vector3 GetMouseDelta => PointerPosition - mouseDownPoint;

    public Vector3 GetMouseDeltaWithPPU => GetMouseDelta / ppu;

    private static Vector3 PointerPosition => new(Platform.Pointer.Position, 0);

    /// <summary>The world point that a default camera sees at screen pixels x and y, z units away.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var holder = SceneObject.Create("Temp Camera");
        var camera = holder.Add(new Camera());
        holder.Destroy();
        return camera.ScreenToWorld(screen);
    }

    public Vector3 ScreenToWorld(float x, float y, float z) => ScreenToWorld(new Vector3(x, y, z));

    protected override void OnFirstFrame()
    {
        var from = ScreenToWorld(0, 0, worldPointCastDepth);
        var to = ScreenToWorld(0, countPPUForPixelCount, worldPointCastDepth);
        ppu = countPPUForPixelCount / Vector3.Distance(from, to);

        OnPointerDown += PointerDown;
        OnPointerStay += PointerStay;
        OnPointerUp += PointerUp;
    }

    protected override void OnFrame()
    {
        var pointer = Platform.Pointer;
        if (pointer.WasPressed)
            OnPointerDown?.Invoke();
        if (pointer.IsHeld)
            OnPointerStay?.Invoke();
        if (pointer.WasReleased)
            OnPointerUp?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        if (IsMousePressed)
            OnPointerStayFixed?.Invoke();
    }

    private void PointerDown() => mouseDownPoint = PointerPosition;

    private void PointerStay() { }

    private void PointerUp() { }
}
