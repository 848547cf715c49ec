/*
 * Tests the loading routines of DataFolderUtil without a game: path building, decoding, parsing,
 * unzipping, deserializing and fetching over HTTP. DataFolderScope points the static DataFolder at
 * a temporary directory and restores it on disposal, and its Run steps a routine to the end as
 * frames would. LogCapture collects the messages. The rule checked throughout is that a requester
 * hears back exactly once, with null after a logged error. As DataFolder is static, tests that
 * change it at the same time would disturb each other.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Game.Tests.Foundation.Serialization;
using static Game.Tests.Foundation.Data.ZipUtilTests;

namespace Game.Tests.Foundation.Data;

public class DataFolderUtilTests
{
    [Theory]
    [InlineData("Settings", ResourceType.KESLFile, "/Settings.scm")]
    [InlineData("Loc/en", ResourceType.TextZip, "/Loc/en.txt.zip")]
    [InlineData("Scenarios/ScenarioDefinitions", ResourceType.JSONFile, "/Scenarios/ScenarioDefinitions.json")]
    public void A_resource_is_a_path_below_the_data_folder_with_its_kinds_extension(
        string resource, ResourceType type, string expected)
    {
        using var folder = new DataFolderScope();
        Assert.Equal(folder.Root + expected, DataFolderUtil.MakePath(resource, type));
        // A folder that already ends in a slash must give the same path, with no doubled
        // separator.
        DataFolderUtil.DataFolder = folder.Root + "/";
        Assert.Equal(folder.Root + expected, DataFolderUtil.MakePath(resource, type));
    }

    /// <summary>
    /// UTF-8 with and without a mark, UTF-16 in both byte orders, and little-endian UTF-32. The
    /// last is the delicate one: its mark FF FE 00 00 begins with the UTF-16 mark FF FE, so the
    /// longer one has to be recognised first.
    /// </summary>
    public static TheoryData<Encoding> Encodings => new()
    {
        new UTF8Encoding(true), new UTF8Encoding(false), new UnicodeEncoding(false, true), new UnicodeEncoding(true, true),
        new UTF32Encoding(false, true),
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void A_file_is_read_one_frame_after_the_request_and_handed_over_without_its_byte_order_mark(Encoding encoding)
    {
        using var folder = new DataFolderScope();
        using var log = new LogCapture();
        // GetPreamble is empty for UTF-8 without a mark, so that file holds bare text and has to
        // be read as UTF-8 by default.
        var path = folder.Write("Notes.txt", [.. encoding.GetPreamble(), .. encoding.GetBytes("Grüße {a 1}")]);
        var received = new List<string?>();

        // The declared type of the lambda parameter picks the string overload; a byte[] parameter
        // would ask for the raw data.
        var routine = DataFolderUtil.LoadRoutine("Notes", ResourceType.Text, (string? text) => received.Add(text));
        // The start is logged before the first MoveNext, so the call itself does this work and not
        // the stepped routine.
        Assert.Equal(["Started loading text: " + path], log.Logs);
        // The first step just waits for a frame; the second reads the file, calls back and ends.
        Assert.True(routine.MoveNext());
        Assert.Empty(received);
        Assert.False(routine.MoveNext());
        Assert.Equal(["Grüße {a 1}"], received);
    }

    /// <summary>
    /// Columns are the file contents (null writes no file), the kind, the expected "name" entry and
    /// a fragment of the expected error. "[1 2]" is valid but not a table, so it gives null without
    /// an error. The 50,000 brackets must end in a logged nesting error and not in a stack
    /// overflow.
    /// </summary>
    public static TheoryData<string?, ResourceType, string?, string?> ParseCases => new()
    {
        { "{name tower}", ResourceType.KESLFile, "tower", null },
        { "[1 2]", ResourceType.KESLFile, null, null },
        { "{a [1 2}", ResourceType.KESLFile, null, "Unexpected character } / 0000007d" },
        { new string('[', 50_000), ResourceType.KESLFile, null, "Nesting deeper than" },
        { null, ResourceType.KESLFile, null, "Failed to load text file " },
        { "{\"name\": \"tower\"}", ResourceType.JSONFile, "tower", null },
        { "{\"name\": ", ResourceType.JSONFile, null, "System.Text.Json" },
    };

    [Theory]
    [MemberData(nameof(ParseCases))]
    public void A_parsed_file_calls_back_exactly_once_with_its_table_or_with_null_after_a_logged_error(
        string? contents, ResourceType type, string? name, string? error)
    {
        using var folder = new DataFolderScope();
        using var log = new LogCapture();
        var path = DataFolderUtil.MakePath("Settings", type);
        if (contents != null)
            folder.Write("Settings" + ResourceUtil.MakeExtension(type), Encoding.UTF8.GetBytes(contents));
        var received = new List<DataTable?>();

        DataFolderScope.Run(DataFolderUtil.LoadAndParseRoutine("Settings", type, received.Add));

        // Assert.Single proves the one callback. The ?[ ] turns a null table into null, so rows
        // without a name compare null with null.
        Assert.Equal(name, Assert.Single(received)?["name"]);
        if (error == null)
        {
            Assert.Empty(log.Errors);
            return;
        }
        var logged = Assert.Single(log.Errors);
        // The prefix tells the stage: a missing file fails while loading, bad contents while
        // processing. The path and a line break follow, then the detail.
        Assert.StartsWith((contents == null ? "Failed to load text file " : "Failed to process file ") + path + "\n", logged);
        Assert.Contains(error, logged);
    }

    [Fact]
    public void An_error_raised_by_the_requester_is_logged_and_never_calls_it_again()
    {
        using var folder = new DataFolderScope();
        using var log = new LogCapture();
        folder.Write("Settings.scm", Encoding.UTF8.GetBytes("{a 1}"));
        var calls = 0;

        // The callback runs inside the guarded part of the routine, so its exception is logged as
        // a processing failure. The null that normally reports a failure must not follow, or the
        // requester would be called twice.
        DataFolderScope.Run(DataFolderUtil.LoadAndParseRoutine("Settings", ResourceType.KESLFile, _ =>
        {
            calls++;
            throw new InvalidOperationException("requester broke");
        }));

        Assert.Equal(1, calls);
        Assert.StartsWith("Failed to process file " + folder.Root + "/Settings.scm\n", Assert.Single(log.Errors));
        Assert.Contains("requester broke", log.Errors[0]);
    }

    [Fact]
    public void Zipped_text_is_unpacked_and_a_damaged_or_missing_archive_gives_null_once()
    {
        using var folder = new DataFolderScope();
        using var log = new LogCapture();
        // Both entries are joined in archive order with nothing between them; the line break in
        // the result comes from the first entry.
        folder.Write("Loc/en.txt.zip", Zip(("a", Utf8("first\n")), ("b", Utf8("second"))));
        // A zip keeps its directory at the end, so cutting to the first 100 bytes leaves a file
        // that exists but can't be opened as an archive.
        folder.Write("Loc/de.txt.zip", Zip(("a", Utf8(new string('x', 500))))[..100]);
        var received = new List<string?>();

        foreach (var language in new[] { "en", "de", "fr" })
            DataFolderScope.Run(DataFolderUtil.LoadTextFromZipRoutine("Loc/" + language, received.Add));

        Assert.Equal(["first\nsecond", null, null], received);
        Assert.Equal(2, log.Errors.Count);
        // Errors follow the loop order: the cut "de" archive fails in processing, the absent "fr"
        // one in loading.
        Assert.StartsWith("Failed to process file " + folder.Root + "/Loc/de.txt.zip\n", log.Errors[0]);
        Assert.StartsWith("Failed to load data file " + folder.Root + "/Loc/fr.txt.zip\n", log.Errors[1]);
    }

    [Fact]
    public void A_file_is_deserialized_into_its_class_or_gives_null_once_when_the_data_does_not_fit()
    {
        using var folder = new DataFolderScope();
        using var log = new LogCapture();
        folder.Write("Good.scm", Encoding.UTF8.GetBytes("{count 12 label \"from file\"}"));
        folder.Write("Bad.scm", Encoding.UTF8.GetBytes("{count 12 nonsense 1}"));
        // The serializer must be initialized before the routine uses it, and it is handed over as
        // a factory. With this one an unknown key fails the whole file, so "Bad" gives null
        // although its count could be read.
        var serializer = new Serializer();
        serializer.Initialize();
        var received = new List<Plain?>();

        foreach (var name in new[] { "Good", "Bad", "Missing" })
            DataFolderScope.Run(DataFolderUtil.LoadParseAndDeserializeRoutine<Plain>(name, ResourceType.KESLFile,
                received.Add, () => serializer));

        Assert.Equal([12, null, null], received.Select(p => p?.count));
        Assert.Equal("from file", received[0]!.label);
        Assert.Contains("nonsense Deserializer found key in data but not in class", log.Errors[0]);
        Assert.StartsWith("Failed to load text file ", log.Errors[1]);
    }

    [Fact]
    public void A_web_data_folder_is_fetched_and_its_text_handed_over_without_the_mark()
    {
        using var server = new TinyWebServer();
        using var folder = new DataFolderScope();
        using var log = new LogCapture();
        // Address already ends in a slash, so "Data" completes the folder; an address in
        // DataFolder sends the same calls over the web.
        DataFolderUtil.DataFolder = server.Address + "Data";
        var texts = new List<string?>();
        var bytes = new List<byte[]?>();

        DataFolderScope.Run(DataFolderUtil.LoadRoutine("Notes", ResourceType.Text, (string? text) => texts.Add(text)));
        DataFolderScope.Run(DataFolderUtil.LoadRoutine("Notes", ResourceType.Text, (byte[]? data) => bytes.Add(data)));
        DataFolderScope.Run(DataFolderUtil.LoadRoutine("Missing", ResourceType.Text, (string? text) => texts.Add(text)));

        Assert.Equal(["served text", null], texts);
        // The byte overload returns the body untouched, mark included, while the text overload
        // removed it from the same file.
        Assert.Equal(TinyWebServer.Body, Assert.Single(bytes));
        // One request per load, so the missing file was not tried again after its 404.
        Assert.Equal(["/Data/Notes.txt", "/Data/Notes.txt", "/Data/Missing.txt"], server.Requests);
        Assert.StartsWith("Failed to load text at " + server.Address + "Data/Missing.txt\n", Assert.Single(log.Errors));
    }

    /// <summary>
    /// Both are well-formed addresses with other schemes. They end as a failed load with one null,
    /// and the file scheme gives no way round to the local disk.
    /// </summary>
    [Theory]
    [InlineData("ftp://example.invalid/Data")]
    [InlineData("file:///etc/Data")]
    public void Only_http_and_https_addresses_are_fetched(string folderAddress)
    {
        using var folder = new DataFolderScope();
        using var log = new LogCapture();
        DataFolderUtil.DataFolder = folderAddress;
        var received = new List<string?>();

        var frames = DataFolderScope.Run(DataFolderUtil.LoadRoutine("Settings", ResourceType.KESLFile,
            (string? text) => received.Add(text)));

        Assert.True(frames >= 1);
        Assert.Equal([null], received);
        Assert.StartsWith("Failed to load text at " + folderAddress + "/Settings.scm\n", Assert.Single(log.Errors));
    }

    /// <summary>Serves one file over local HTTP and answers everything else with "not found".</summary>
    private sealed class TinyWebServer : IDisposable
    {
        /// <summary>
        /// Begins with the UTF-8 mark so that the text and byte results differ.
        /// </summary>
        public static readonly byte[] Body = [.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes("served text")];

        private readonly HttpListener _listener = new();
        private readonly Task _serving;

        public TinyWebServer()
        {
            Address = $"http://127.0.0.1:{FreePort()}/";
            _listener.Prefixes.Add(Address);
            // Listening starts before the serving task, so requests are accepted as soon as the
            // constructor returns.
            _listener.Start();
            _serving = Task.Run(Serve);
        }

        public string Address { get; }

        public List<string> Requests { get; } = [];

        /// <summary>
        /// Answers one request at a time until the listener stops. A pending GetContextAsync then
        /// throws, which is the normal way out of the loop and not a failure.
        /// </summary>
        private async Task Serve()
        {
            while (_listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = await _listener.GetContextAsync();
                }
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
                {
                    return;
                }
                var path = context.Request.Url!.AbsolutePath;
                // Runs on a pool thread, so the list is locked while it is added to.
                lock (Requests)
                    Requests.Add(path);
                // The status has to be set before the body is written, because the first write
                // sends the headers.
                context.Response.StatusCode = path == "/Data/Notes.txt" ? 200 : 404;
                if (context.Response.StatusCode == 200)
                    await context.Response.OutputStream.WriteAsync(Body);
                // Ends the response; without it the client would go on waiting, also for a 404
                // with no body.
                context.Response.Close();
            }
        }

        /// <summary>
        /// Binding to port 0 makes the system pick an unused port. The probe must be stopped before
        /// HttpListener can take that port.
        /// </summary>
        private static int FreePort()
        {
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            return port;
        }

        public void Dispose()
        {
            // Stopping first ends the pending wait in Serve, so the task can finish; the timeout
            // keeps a stuck task from hanging the test run.
            _listener.Stop();
            _listener.Close();
            _serving.Wait(TimeSpan.FromSeconds(5));
        }
    }
}
