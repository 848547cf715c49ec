using System.Collections;
using System.Text;

namespace Game.Util;

/// <summary>
/// Loads files of the shipped data folder over frames: a later frame hands the text, bytes or parsed table to the
/// requester, exactly once, with null when anything on the way failed.
/// </summary>
public static class DataFolderUtil
{
    private const string WebMarker = "://";

    private static readonly HttpClient Web = new();

    /// <summary>The data folder: beside the executable unless set to another folder or a web address.</summary>
    public static string DataFolder { get; set; } = Files.ShippedPath("Data");

    public static string MakePath(string resource, ResourceType type) =>
        DataFolder.TrimEnd('/', '\\') + "/" + ResourceUtil.MakeFileName(resource, type);

    public static void Load(string resource, ResourceType type, Action<string?> callback) =>
        Start(LoadRoutine(resource, type, callback));

    public static void Load(string resource, ResourceType type, Action<byte[]?> callback) =>
        Start(LoadRoutine(resource, type, callback));

    /// <summary>The root table of the file, or null when it is missing, does not parse or its root is not a table.</summary>
    public static void LoadAndParse(string resource, ResourceType type, Action<DataTable?> callback) =>
        Start(LoadAndParseRoutine(resource, type, callback));

    public static void LoadAndParseKESL(string resource, Action<DataTable?> callback) =>
        LoadAndParse(resource, ResourceType.KESLFile, callback);

    /// <summary>The text of all entries of the zip archive resource + ".txt.zip", or null.</summary>
    public static void LoadTextFromZip(string resource, Action<string?> callback) =>
        Start(LoadTextFromZipRoutine(resource, callback));

    /// <summary>The root table deserialized by the game's serializer, or null.</summary>
    public static void LoadParseAndDeserialize<T>(string resource, ResourceType type, Action<T?> callback) where T : class =>
        Start(LoadParseAndDeserializeRoutine(resource, type, callback, () => Game.serv!.serializer));

    private static void Start(IEnumerator routine) => Game.serv!.sequencer.StartFrameRoutine(routine);

    internal static IEnumerator LoadRoutine(string resource, ResourceType type, Action<string?> callback)
    {
        var path = MakePath(resource, type);
        Logger.Log("Started loading text: " + path);
        return IsWebAddress(path) ? FetchText(path, callback) : ReadTextFile(path, callback);
    }

    internal static IEnumerator LoadRoutine(string resource, ResourceType type, Action<byte[]?> callback)
    {
        var path = MakePath(resource, type);
        Logger.Log("Started loading data: " + path);
        return IsWebAddress(path) ? FetchBytes(path, callback) : ReadDataFile(path, callback);
    }

    internal static IEnumerator LoadAndParseRoutine(string resource, ResourceType type, Action<DataTable?> callback)
    {
        var path = MakePath(resource, type);
        return LoadRoutine(resource, type, (string? text) =>
            ProcessFileContents(callback, Transform(text, path, t => ResourceUtil.Parse(t, type)), path));
    }

    internal static IEnumerator LoadTextFromZipRoutine(string resource, Action<string?> callback)
    {
        var path = MakePath(resource, ResourceType.TextZip);
        return LoadRoutine(resource, ResourceType.TextZip, (byte[]? bytes) =>
            ProcessFileContents(callback, Transform(bytes, path, ZipUtil.ReadZipContentsAsString), path));
    }

    internal static IEnumerator LoadParseAndDeserializeRoutine<T>(string resource, ResourceType type, Action<T?> callback,
        Func<Serializer> serializer) where T : class
    {
        var path = MakePath(resource, type);
        return LoadAndParseRoutine(resource, type, root =>
            ProcessFileContents(callback, Transform(root, path, r => serializer().Deserialize<T>(r)), path));
    }

    /// <summary>Hands the result over; an error the requester raises is logged and goes no further.</summary>
    public static void ProcessFileContents<T>(Action<T?> callback, T? result, string path)
    {
        try
        {
            callback(result);
        }
        catch (Exception e)
        {
            LogProcessingFailure(path, e);
        }
    }

    /// <summary>One step between loading and the requester; its failure is logged and turns the result into null.</summary>
    private static TOut? Transform<TIn, TOut>(TIn? input, string path, Func<TIn, TOut?> step)
        where TIn : class where TOut : class
    {
        if (input == null)
            return null;
        try
        {
            return step(input);
        }
        catch (Exception e)
        {
            LogProcessingFailure(path, e);
            return null;
        }
    }

    private static void LogProcessingFailure(string path, Exception e) =>
        Logger.Error("Failed to process file " + path + "\n" + e);

    private static bool IsWebAddress(string path) => path.Contains(WebMarker);

    internal static IEnumerator ReadTextFile(string path, Action<string?> callback)
    {
        yield return null;
        string? text = null;
        try
        {
            using var reader = new StreamReader(path, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            text = reader.ReadToEnd();
        }
        catch (Exception e)
        {
            Logger.Error("Failed to load text file " + path + "\n" + e.Message);
        }
        ProcessFileContents(callback, text, path);
    }

    internal static IEnumerator ReadDataFile(string path, Action<byte[]?> callback)
    {
        yield return null;
        byte[]? bytes = null;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e)
        {
            Logger.Error("Failed to load data file " + path + "\n" + e.Message);
        }
        ProcessFileContents(callback, bytes, path);
    }

    internal static IEnumerator FetchText(string path, Action<string?> callback) =>
        Fetch(path, "Failed to load text at ", bytes => callback(bytes == null ? null : DecodeWebText(bytes)));

    internal static IEnumerator FetchBytes(string path, Action<byte[]?> callback) =>
        Fetch(path, "Failed to load data at ", callback);

    private static IEnumerator Fetch(string path, string failure, Action<byte[]?> callback)
    {
        if (!Uri.TryCreate(path, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            yield return null;
            Logger.Error(failure + path + "\nonly http and https addresses are fetched");
            ProcessFileContents(callback, null, path);
            yield break;
        }
        var request = Web.GetByteArrayAsync(address);
        // A routine stopped before the answer never reads its failure; it is seen here all the same.
        TaskUtil.ObserveFailure(request);
        do
            yield return null;
        while (!request.IsCompleted);

        byte[]? bytes = null;
        if (request.IsCompletedSuccessfully)
            bytes = request.Result;
        else
            Logger.Error(failure + path + "\n" + (request.Exception?.GetBaseException().Message ?? "the request was cancelled"));
        ProcessFileContents(callback, bytes, path);
    }

    private static string DecodeWebText(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        return text.Length > 0 && text[0] is '\uFEFF' or '\uFFFE' ? text[1..] : text;
    }
}
