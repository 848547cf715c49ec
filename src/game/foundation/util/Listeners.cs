namespace Quarnel.Util;

/// <summary>Callbacks without arguments, called in the order they were added.</summary>
public class Listeners : ListenerList<Action>
{
    public void Invoke()
    {
        var slots = BeginInvoke();
        try
        {
            for (var i = 0; i < slots; i++)
                At(i)?.Invoke();
        }
        finally
        {
            EndInvoke();
        }
    }
}

/// <summary>Callbacks of one argument, called in the order they were added.</summary>
public class Listeners<T1> : ListenerList<Action<T1>>
{
    public void Invoke(T1 a)
    {
        var slots = BeginInvoke();
        try
        {
            for (var i = 0; i < slots; i++)
                At(i)?.Invoke(a);
        }
        finally
        {
            EndInvoke();
        }
    }
}

/// <summary>Callbacks of two arguments, called in the order they were added.</summary>
public class Listeners<T1, T2> : ListenerList<Action<T1, T2>>
{
    public void Invoke(T1 a, T2 b)
    {
        var slots = BeginInvoke();
        try
        {
            for (var i = 0; i < slots; i++)
                At(i)?.Invoke(a, b);
        }
        finally
        {
            EndInvoke();
        }
    }
}

/// <summary>Callbacks of three arguments, called in the order they were added.</summary>
public class Listeners<T1, T2, T3> : ListenerList<Action<T1, T2, T3>>
{
    public void Invoke(T1 a, T2 b, T3 c)
    {
        var slots = BeginInvoke();
        try
        {
            for (var i = 0; i < slots; i++)
                At(i)?.Invoke(a, b, c);
        }
        finally
        {
            EndInvoke();
        }
    }
}
