/// <summary>A value with listeners of (previous, new). The operators change the object in place and answer it.</summary>
public class ObservableValue<T>
{
    private T _value = default!;
    private Action<T, T>? onValueChanged;

    public T value => _value;

    /// <summary>Appends a listener, without notifying anyone.</summary>
    public static ObservableValue<T> operator +(ObservableValue<T> thisValue, Action<T, T> newAction)
    {
        thisValue.onValueChanged += newAction;
        return thisValue;
    }

    /// <summary>Removes the last occurrence of a listener.</summary>
    public static ObservableValue<T> operator -(ObservableValue<T> thisValue, Action<T, T> newAction)
    {
        thisValue.onValueChanged -= newAction;
        return thisValue;
    }

    /// <summary>Sets the value and notifies every listener, also when it has not changed.</summary>
    public static ObservableValue<T> operator *(ObservableValue<T> thisValue, T newValue)
    {
        var previous = thisValue._value;
        thisValue._value = newValue;
        thisValue.onValueChanged?.Invoke(previous, newValue);
        return thisValue;
    }

    [Obsolete]
    public ObservableValue<T> UpdateValue(T newValue) => this * newValue;
}
