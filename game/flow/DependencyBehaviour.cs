/// <summary>The base of the game's dependents: each is handed the game manager of every new level.</summary>
public abstract class DependencyBehaviour : Pelko.DependencyBehaviour
{
    [Dependency(hook = nameof(OnReassignedGameManager))]
    public GameManager gameManager = null!;

    /// <summary>Runs each time <see cref="gameManager"/> is filled, after the derived class's own service fields.</summary>
    protected virtual void OnReassignedGameManager() { }
}
