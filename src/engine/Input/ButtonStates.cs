namespace Talvoren.Engine;

/// <summary>Held, pressed-this-frame and released-this-frame flags for a set of keys or buttons.</summary>
internal sealed class ButtonStates(int count)
{
    private readonly bool[] _held = new bool[count];
    private readonly bool[] _down = new bool[count];
    private readonly bool[] _up = new bool[count];

    public bool Held(int i) => _held[i];
    public bool Down(int i) => _down[i];
    public bool Up(int i) => _up[i];

    public void BeginFrame()
    {
        Array.Clear(_down);
        Array.Clear(_up);
    }

    /// <summary>A press of something already held is the system repeating it, not a new press.</summary>
    public void Press(int i)
    {
        if (_held[i])
            return;
        _held[i] = true;
        _down[i] = true;
    }

    public void Release(int i)
    {
        if (!_held[i])
            return;
        _held[i] = false;
        _up[i] = true;
    }

    public void ReleaseAll()
    {
        for (var i = 0; i < _held.Length; i++)
            Release(i);
    }

    public void Reset()
    {
        Array.Clear(_held);
        BeginFrame();
    }
}
