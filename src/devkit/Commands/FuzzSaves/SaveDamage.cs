/*
 * Turns the text of a good save into damaged bytes, drawing every choice from one Random seeded by
 * the caller. Make is the way in: two kinds work on the UTF-8 bytes and return at once, while the
 * others parse the text, edit slots of the tree in place and print it. Two of the tree kinds only
 * leave a marker in a slot and hand back the raw text that replaces it after printing. Changing
 * the order of the random draws changes the copy a seed gives.
 */
using System.Text;

namespace Game.Devkit.Commands.FuzzSaves;

/// <summary>The ways a save file can come to harm on a player's disk, or at the hands of a curious player.</summary>
public enum DamageKind
{
    CutShort,
    BytesChanged,
    KeysDropped,
    WrongTypes,
    HugeNumbers,
    DeepNesting,
    ForeignType,
}

/// <summary>
/// Makes damaged copies of a good save, one seed each, so that any copy can be made again from its seed alone. The
/// structural kinds edit the parsed tree and print it as the game prints its saves; the rest edit the bytes.
/// </summary>
public static class SaveDamage
{
    /// <summary>
    /// FuzzSavesRunner indexes this by copy number modulo its length, so reordering the enum pairs
    /// the seeds of a run with other kinds.
    /// </summary>
    public static readonly DamageKind[] Kinds = Enum.GetValues<DamageKind>();

    // Stands in for a value written into the text after printing, where the printer could not write it as it is.
    private const string MARK = "zzdamagemarkzz";

    /// <summary>
    /// Kept as text because the tree holds numbers as doubles, which would round some of these;
    /// 9223372036854775808, for one, is just past long's range.
    /// </summary>
    private static readonly string[] HugeNumberTexts =
    [
        "2147483648", "-2147483649", "4294967296", "9223372036854775808", "-9223372036854775809",
        "1" + new string('0', 40), "-1" + new string('0', 300), "0." + new string('0', 30) + "1", "999999999999999",
        "-1", "1e9", "3.4028236e38",
    ];

    private static readonly int[] NestingDepths = [40, 255, 257, 2000, 100_000];

    private static readonly string[] ForeignTypeNames =
    [
        "System.Diagnostics.Process", "System.IO.FileInfo", "System.AppDomain", "Game.Services.SaveLoadService",
        "Game.Session.SessionContext", "Quarnel.Serializer.Serializer", "Game.Session.Entities.EntityManager",
        "Talvoren.Engine.SceneObject", "no-such-type", "--", "Game.Session.ScenarioConfig", "Game.UI.OkPopup",
    ];

    /// <summary>The damaged copy of one kind for one seed; a tree kind on a text that does not parse cuts it short.</summary>
    public static byte[] Make(string text, DamageKind kind, int seed)
    {
        var random = new Random(seed);
        var bytes = Encoding.UTF8.GetBytes(text);
        switch (kind)
        {
            // Next excludes its upper bound, so at least one byte goes, and the cut may fall
            // inside a multi-byte character.
            case DamageKind.CutShort:
                return bytes[..random.Next(bytes.Length)];
            case DamageKind.BytesChanged:
                var changed = (byte[])bytes.Clone();
                // One to eight writes; two may hit the same position.
                for (var n = random.Next(1, 9); n > 0; n--)
                    changed[random.Next(changed.Length)] = (byte)random.Next(256);
                return changed;
        }
        if (KESL.Parse(text) is not DataTable root)
            return bytes[..random.Next(bytes.Length)];
        // Null means the tree already carries the whole damage; otherwise this is the raw text to
        // put where MARK was set.
        var marked = kind switch
        {
            DamageKind.KeysDropped => DropKeys(root, random),
            DamageKind.WrongTypes => ReplaceValues(root, random, _ => WrongValue(random)),
            DamageKind.HugeNumbers => MarkNumber(root, random),
            DamageKind.DeepNesting => MarkAnywhere(root, random),
            DamageKind.ForeignType => ForeignTypes(root, random),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };
        var printed = KESL.Print(root, compressed: false);
        // The quoted form goes first: replacing the bare mark first would leave the quotes around
        // the number or brackets and make them a string.
        if (marked != null)
            printed = printed.Replace("\"" + MARK + "\"", marked).Replace(MARK, marked);
        return Encoding.UTF8.GetBytes(printed);
    }

    /// <summary>Every place a value sits, tables and lists alike, in the tree's order.</summary>
    private static List<(object Owner, object Key)> Slots(DataTable root)
    {
        // The root itself has no slot. Containers wait on a stack, so for { a { x 1 } b [ 2 ] }
        // the order is a, b, b's item 0, then a's x.
        var slots = new List<(object, object)>();
        var pending = new Stack<object>();
        pending.Push(root);
        while (pending.Count > 0)
        {
            var owner = pending.Pop();
            if (owner is DataTable table)
            {
                foreach (var (key, value) in table)
                {
                    slots.Add((table, key));
                    if (value is DataTable or DataList)
                        pending.Push(value);
                }
            }
            else if (owner is DataList list)
            {
                for (var i = 0; i < list.Count; i++)
                {
                    slots.Add((list, i));
                    if (list[i] is DataTable or DataList)
                        pending.Push(list[i]!);
                }
            }
        }
        return slots;
    }

    /// <summary>
    /// The owner decides the key's type: string for a table, int for a list.
    /// </summary>
    private static object? Get((object Owner, object Key) slot) =>
        slot.Owner is DataTable table ? table[(string)slot.Key] : ((DataList)slot.Owner)[(int)slot.Key];

    private static void Set((object Owner, object Key) slot, object? value)
    {
        if (slot.Owner is DataTable table)
            table[(string)slot.Key] = value;
        else
            ((DataList)slot.Owner)[(int)slot.Key] = value;
    }

    private static string? DropKeys(DataTable root, Random random)
    {
        var slots = Slots(root).Where(s => s.Owner is DataTable).ToList();
        for (var n = random.Next(1, 4); n > 0 && slots.Count > 0; n--)
        {
            var (owner, key) = slots[random.Next(slots.Count)];
            ((DataTable)owner).Remove((string)key);
            // Listed afresh because dropping a key that held a table takes the slots below it
            // along; a stale slot would edit a detached table and leave the save unchanged.
            slots = Slots(root).Where(s => s.Owner is DataTable).ToList();
        }
        return null;
    }

    private static string? ReplaceValues(DataTable root, Random random, Func<object?, object?> replacement)
    {
        var slots = Slots(root);
        for (var n = random.Next(1, 6); n > 0 && slots.Count > 0; n--)
        {
            var slot = slots[random.Next(slots.Count)];
            Set(slot, replacement(Get(slot)));
            // A replaced container's slots are gone, and a new list or table brings its own, so a
            // later round may damage an earlier replacement.
            slots = Slots(root);
        }
        return null;
    }

    /// <summary>
    /// The draw ignores the old value, so a replacement can happen to have the right type. Lists
    /// and tables are built anew on each call, so no two slots share one.
    /// </summary>
    private static object? WrongValue(Random random) => random.Next(7) switch
    {
        0 => "wrong",
        1 => 7.0,
        2 => true,
        3 => null,
        4 => new DataList { 1.0, "two" },
        5 => new DataTable { ["x"] = 1.0 },
        _ => "",
    };

    private static string? MarkNumber(DataTable root, Random random)
    {
        var slots = Slots(root);
        var numbers = slots.Where(s => Get(s) is double).ToList();
        // A tree without numbers falls back to any slot, so the kind still does damage.
        var pool = numbers.Count > 0 ? numbers : slots;
        Set(pool[random.Next(pool.Count)], MARK);
        return HugeNumberTexts[random.Next(HugeNumberTexts.Length)];
    }

    private static string? MarkAnywhere(DataTable root, Random random)
    {
        var slots = Slots(root);
        Set(slots[random.Next(slots.Count)], MARK);
        var depth = NestingDepths[random.Next(NestingDepths.Length)];
        // Depth 2 gives [[1]] or { a { a 1}}. Being text, the nesting is never walked by Slots or
        // the printer.
        return random.Next(2) == 0
            ? new string('[', depth) + "1" + new string(']', depth)
            : string.Concat(Enumerable.Repeat("{ a ", depth)) + "1" + new string('}', depth);
    }

    private static string? ForeignTypes(DataTable root, Random random)
    {
        // Slots yields only values inside containers, so the root is added by hand. Setting
        // "#type" removes no table from the list's reach, and a table drawn twice keeps the later
        // type.
        var tables = Slots(root).Select(Get).OfType<DataTable>().Prepend(root).ToList();
        for (var n = random.Next(1, 4); n > 0; n--)
        {
            var table = tables[random.Next(tables.Count)];
            table["#type"] = random.Next(8) == 0 ? 42.0 : ForeignTypeNames[random.Next(ForeignTypeNames.Length)];
        }
        return null;
    }
}
