/// <summary>Raises a wired event at the end of the frame in which it is handed a game manager.</summary>
public class AutoGameStarter : DependencyBehaviour
{
    public WiredEvent onLateStart { private get; init; } = [];

    protected override void OnReassignedGameManager() => this.WaitForFrame(onLateStart.Raise);
}
