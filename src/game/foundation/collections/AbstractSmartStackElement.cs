namespace Quarnel.Collections;

/// <summary>A smart stack element that records its stack and activity and refuses misuse.</summary>
public abstract class AbstractSmartStackElement : ISmartStackElement
{
    public object? Stack;
    public bool IsActive;

    public bool IsOnStack => Stack != null;

    public virtual void OnPushed(object stack)
    {
        if (IsOnStack)
            throw new InvalidOperationException("Failed to double-push a smart stack element");
        Stack = stack;
    }

    public virtual void OnActivated()
    {
        if (!IsOnStack)
            throw new InvalidOperationException("Only elements on the stack can be activated");
        IsActive = true;
    }

    public virtual void OnDeactivated()
    {
        if (!IsOnStack)
            throw new InvalidOperationException("Only elements on the stack can be deactivated");
        IsActive = false;
    }

    // Activity is left alone: the stack always deactivates the top before it leaves.
    public virtual void OnPopped()
    {
        if (!IsOnStack)
            throw new InvalidOperationException("Only elements on the stack can be popped");
        Stack = null;
    }
}
