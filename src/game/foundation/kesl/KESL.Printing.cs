/*
 * Turns a tree of strings, numbers, booleans, nulls, lists and tables into KESL text. Print picks
 * a method by the runtime type of the value, and PrintList and PrintDictionary call Print again
 * for what they hold. One PrintContext travels through the whole recursion with the output, the
 * indentation and the nesting depth, so what a collection raises on entry it must lower on
 * leaving. Quoting and escaping mirror the reading rules, and a change to either side must keep
 * them matched.
 */
using System.Collections;

namespace Quarnel.KESL;

public static partial class KESL
{
    /// <summary>A table with more entries than this is written over several lines.</summary>
    private const int MaxEntriesOnOneLine = 2;

    public static string Print(object? data) => Print(data, true);

    /// <summary>
    /// Compressed keeps the indentation at zero but does not remove line breaks: {a foo} still gets
    /// one after its opening brace.
    /// </summary>
    public static string Print(object? data, bool compressed)
    {
        var context = new PrintContext(compressed);
        Print(data, context);
        return context.sb.ToString();
    }

    public static void Print(object? data, PrintContext context)
    {
        if (data is string text)
            PrintString(text, context);
        else if (PrintPrimitive(data, context))
            return;
        // Tables come before lists because an ordered table can also be indexed like a list.
        else if (data is IDictionary table)
            PrintDictionary(table, context);
        else if (data is IList list)
            PrintList(list, context);
        else
            throw new KESLException(context, "Don't know how to print object: " + TextOf(data));
    }

    private static void PrintString(string text, PrintContext context)
    {
        if (IsSimpleString(text))
        {
            PrintSimpleString(text, context);
            return;
        }
        var sb = context.sb;
        sb.Append('"');
        foreach (var c in text)
        {
            // Only the quote, the backslash and the two line-break characters are escaped; a tab
            // goes out raw, since the reader keeps raw characters inside quotes.
            switch (c)
            {
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                default: sb.Append(c); break;
            }
        }
        sb.Append('"');
    }

    /// <summary>A word that reads back as itself needs no quotes.</summary>
    private static void PrintSimpleString(string text, PrintContext context) => context.sb.Append(text);

    /// <summary>
    /// Must stay in step with how ParseValue chooses by the first character. The string 12 would
    /// read back as a number, so it is quoted; empty text is quoted because nothing would be left
    /// to read. The string true stays bare, as the boolean is written #true.
    /// </summary>
    private static bool IsSimpleString(string text)
    {
        if (text.Length == 0 || !IsSimpleStringStart(text[0]))
            return false;
        for (var i = 1; i < text.Length; i++)
        {
            if (!IsSimpleStringBody(text[i]))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Returns false with nothing written when the type is not covered, which lets Print go on to
    /// tables and lists. Null counts as covered.
    /// </summary>
    private static bool PrintPrimitive(object? data, PrintContext context)
    {
        var sb = context.sb;
        switch (data)
        {
            case null: sb.Append("#null"); break;
            case bool flag: sb.Append(flag ? "#true" : "#false"); break;
            case double number: AppendFloatingPoint(number, context); break;
            case float number: AppendFloatingPoint(number, context); break;
            case int number: sb.Append(number); break;
            case byte or short or ushort or uint or long or ulong:
                sb.Append(((IFormattable)data).ToString("D", Invariant));
                break;
            default: return false;
        }
        return true;
    }

    private static bool IsPlainValue(object? value) =>
        value is bool or double or float or byte or short or ushort or int or uint or long or ulong;

    /// <summary>
    /// True when the table must be spread over lines: more than two entries, or a value that is not
    /// a number or boolean. So {a 1 b 2} and {} stay on one line, while {a foo}, {a #null} and {a
    /// []} do not.
    /// </summary>
    private static bool IsComplexHashtable(IDictionary table)
    {
        if (table.Count > MaxEntriesOnOneLine)
            return true;
        if (table is DataTable data)
        {
            foreach (var entry in data)
            {
                if (!IsPlainValue(entry.Value))
                    return true;
            }
            return false;
        }
        foreach (var value in table.Values)
        {
            if (!IsPlainValue(value))
                return true;
        }
        return false;
    }

    private static bool ContainsComplexHashtable(IList list)
    {
        foreach (var element in list)
        {
            if (element is IDictionary table && IsComplexHashtable(table))
                return true;
        }
        return false;
    }

    private static void PrintList(IList list, PrintContext context)
    {
        EnterPrintNesting(context);
        var broken = ContainsComplexHashtable(list);
        context.sb.Append(TOKEN_LIST_START);
        context.IndentMore();
        for (var i = 0; i < list.Count; i++)
        {
            if (i > 0)
                AddNewlineOrSpaceSeparator(context, broken);
            Print(list[i], context);
        }
        context.IndentLess();
        context.sb.Append(TOKEN_LIST_END);
        context.depth--;
    }

    private static void PrintDictionary(IDictionary table, PrintContext context)
    {
        EnterPrintNesting(context);
        var broken = IsComplexHashtable(table);
        context.sb.Append(TOKEN_DICTIONARY_START);
        context.IndentMore();
        // Separators are otherwise written only between entries, so a broken table needs this one
        // to move its first entry off the brace line. It follows IndentMore so that the first
        // entry lines up with the rest.
        if (broken)
            AddNewlineOrSpaceSeparator(context, broken);
        if (table is DataTable data)
            PrintEntries(data, context, broken);
        else
            PrintEntries(table, context, broken);
        context.IndentLess();
        context.sb.Append(TOKEN_DICTIONARY_END);
        context.depth--;
    }

    /// <summary>The game's own tables, read without boxing each entry.</summary>
    private static void PrintEntries(DataTable table, PrintContext context, bool broken)
    {
        var first = true;
        foreach (var entry in table)
        {
            if (!first)
                AddNewlineOrSpaceSeparator(context, broken);
            first = false;
            PrintString(entry.Key, context);
            context.sb.Append(' ');
            Print(entry.Value, context);
        }
    }

    /// <summary>
    /// Keys go through Print here and may be of any printable type, but ParseDictionary accepts
    /// only strings as keys when the text is read back.
    /// </summary>
    private static void PrintEntries(IDictionary table, PrintContext context, bool broken)
    {
        var first = true;
        foreach (DictionaryEntry entry in table)
        {
            if (!first)
                AddNewlineOrSpaceSeparator(context, broken);
            first = false;
            Print(entry.Key, context);
            context.sb.Append(' ');
            Print(entry.Value, context);
        }
    }

    private static void AddNewlineOrSpaceSeparator(PrintContext context, bool broken)
    {
        if (broken)
            context.sb.Append(DEFAULT_LINEBREAK).Append(' ', context.indent);
        else
            context.sb.Append(' ');
    }

    /// <summary>Also stops a list or table that holds itself.</summary>
    private static void EnterPrintNesting(PrintContext context)
    {
        // The 256th level passes and the 257th throws. PrintList and PrintDictionary lower the
        // depth again after their closing bracket.
        if (++context.depth > MaxNestingDepth)
            throw new KESLException(context, NestingMessage());
    }
}
