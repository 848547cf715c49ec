using System.Text;

namespace Game.Systems.Values;

/// <summary>The text keys under which the interface explains a satisfaction reason.</summary>
public static class SatisfactionUtil
{
    private static readonly ItemToNameCache<SatisfactionReason> s_names =
        new(reason => (int)reason, reason => reason.ToString().ToLowerInvariant());

    private static readonly StringBuilder s_key = new();

    public static string EnumToString(SatisfactionReason reason) => s_names.ToCachedString(reason)!;

    /// <summary>"exp." + the reason's name + ".p" for a good effect, ".n" for a bad one.</summary>
    public static string GetExplanationStringKey(SatisfactionReason reason, bool positive) =>
        MakeKey("exp.", reason, positive);

    public static string GetExplanationStringKey(IMoveInExplanationProvider modifier) =>
        GetExplanationStringKey(modifier.GetReason(), modifier.IsPositive());

    /// <summary>"ui." + the reason's name + ".p" for a good effect, ".n" for a bad one.</summary>
    public static string GetUIReasonKey(SatisfactionReason reason, bool positive) => MakeKey("ui.", reason, positive);

    public static string GetUIReasonString(SatisfactionReason reason, bool positive) =>
        Loc.Get(GetUIReasonKey(reason, positive));

    private static string MakeKey(string prefix, SatisfactionReason reason, bool positive)
    {
        var key = s_key.Append(prefix).Append(EnumToString(reason)).Append(positive ? ".p" : ".n").ToString();
        s_key.Clear();
        return key;
    }
}
