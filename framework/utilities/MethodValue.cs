/// <summary>A value read through a getter that is assigned later.</summary>
public class MethodValue<T>
{
    private Func<T>? getMethod;

    public void AssignMethod(Func<T>? getter) => getMethod = getter;

    public T? Get()
    {
        if (getMethod is not null)
            return getMethod();

        Log.Info("Getter method not assigned. Make sure all MethodValue type are assigned.");
        return default;
    }
}
