/// <summary>Marks a service that the registry can hold.</summary>
public interface IDependencyService;
