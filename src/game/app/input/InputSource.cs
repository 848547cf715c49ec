namespace Game.Services;

/// <summary>One kind of device input that the input service turns into handler events.</summary>
public abstract class InputSource
{
    protected InputService? service;

    public virtual void Initialize(InputService inputService) => service = inputService;

    public virtual void Release() => service = null;

    /// <summary>Reads this frame's input; true when it produced any.</summary>
    public abstract bool Update();
}
