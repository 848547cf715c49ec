using System.Text;

namespace Quarnel.Utils;

/// <summary>The shared pool of text builders: allocate one, append, and take the text with ProduceValueAndFree.</summary>
public class StringBuilderPool : FactoryPool<string, StringBuilder>
{
    private static StringBuilderPool? _instance;

    public static StringBuilderPool Instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = new StringBuilderPool();
                _instance.Initialize(static () => new StringBuilder(), TakeText);
            }
            return _instance;
        }
    }

    private static string TakeText(StringBuilder builder)
    {
        var text = builder.ToString();
        builder.Length = 0;
        return text;
    }
}
