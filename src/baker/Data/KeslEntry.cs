namespace Talvoren.Baker.Data;

/// <summary>What a KESL value starts with, as far as joining needs to know.</summary>
public enum KeslValueKind { Scalar, List, Table }

/// <summary>One key and value of a table body, kept as the text they were written in.</summary>
/// <param name="Inner">For a list or table, the text between its brackets.</param>
/// <param name="InnerLine">The line on which <paramref name="Inner"/> starts.</param>
public sealed record KeslEntry(string Key, string KeyText, int Line, KeslValueKind Kind, string Text, string Inner,
    int InnerLine);
