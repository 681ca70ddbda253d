/// <summary>Keeps the offset from a target that it had at its first frame, and looks the way the target does.</summary>
public class OffsetedDirectionalFollower : Component
{
    public required Transform target;

    private Vector3 offset;

    protected override void OnFirstFrame() => offset = Transform.Position - target.Position;

    protected override void OnFrame()
    {
        Transform.Position = target.Position + offset;
        Transform.Rotation = Rotations.LookingAlong(target.Forward);
    }
}
