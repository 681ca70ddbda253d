/// <summary>Watches the ground where its object is buried, and raises a wired event once when that is dug.</summary>
public class TerrainModifiedListener : DependencyBehaviour
{
    private const float ProbeDistance = 10;

    [Dependency]
    public DestructTerrain? dDestructTerrain;

    private Vector3 myTextureCoord;
    private bool isDislodged;

    public WiredEvent onDislodged { get; set; } = [];

    /// <summary>The mask coordinate found at the first frame; zero when no ground lay behind the object.</summary>
    public Vector3 GetTextureCoord => myTextureCoord;

    public void CheckDislodged()
    {
        if (!isDislodged && dDestructTerrain?.ProbeTerrain(myTextureCoord) == false)
            Dislodge();
    }

    /// <summary>Raises the event, whatever the ground and however often it has been raised.</summary>
    public void Dislodge()
    {
        isDislodged = true;
        onDislodged.Raise();
    }

    protected override void OnFirstFrame()
    {
        UpdateListenCoord();
        dDestructTerrain?.OnTerrainModified += CheckDislodged;
    }

    protected override void OnDestroyed() => dDestructTerrain?.OnTerrainModified -= CheckDislodged;

    private void UpdateListenCoord()
    {
        var origin = Transform.Position - Vector3.UnitZ * ProbeDistance;
        if (Platform.Rays.Cast(origin, Vector3.UnitZ) is { Collider.Owner.Tag: Constants.Tags.Terrain } hit)
            myTextureCoord = new Vector3(hit.TextureCoordinate, 0);
    }
}
