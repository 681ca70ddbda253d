/// <summary>Marks a <see cref="Pelko.DependencyBehaviour"/> whose marked fields are saved under its identity.</summary>
public interface ISavable;
