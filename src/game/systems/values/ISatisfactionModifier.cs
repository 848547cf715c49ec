namespace Game.Systems.Values;

/// <summary>A modifier of satisfaction that can say why it moved the value.</summary>
public interface ISatisfactionModifier : ISmartValueModifier
{
    SatisfactionReason GetReason();
}
