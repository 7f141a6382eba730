namespace Rollcrest.Engine.Tests;

public sealed class LogBookTests
{
    [Theory]
    [InlineData("配置下载服务器http://player:s3cret@host:8080/getconfig?platform=android", "配置下载服务器http://***@host:8080/getconfig?platform=***")]
    [InlineData("https://a@b:p@ss@host/x and ftp://u@h", "https://***@host/x and ftp://***@h")]
    [InlineData("http://host/path?mail=a@b.c", "http://host/path?mail=***")]
    [InlineData("True..Json文件加载异常..http://u:p@host/x", "True..Json文件加载异常..http://***@host/x")]
    [InlineData("next=https%3A%2F%2Fu%3Ap%40host%2Fx&mail=a%40b", "next=https%3A%2F%2F***%40host%2Fx&mail=a%40b")]
    [InlineData("http://u:pa ss@host/x http://u:p\t#\\s@h", "http://***@host/x http://***@h")]
    [InlineData("//u:p@host/x, http:/u:p@host, http:\\/\\/u:p\\\\s@host", "//***@host/x, http:/***@host, http:\\/\\/***@host")]
    [InlineData("GET http://host/get?platform=android&key=K3y#top failed? yes", "GET http://host/get?platform=***&key=***#top failed? yes")]
    [InlineData("{\"url\":\"http://h/p?a=1&key=K\",\"next\":\"z\"} 'http://h?k=v' done", "{\"url\":\"http://h/p?a=***&key=***\",\"next\":\"z\"} 'http://h?k=***' done")]
    [InlineData("=====ok\n[Error] forged\r\n", @"=====ok\n[Error] forged\r\n")]
    [InlineData("bell\a tab\t next\u2028line \u202Egnp.exe", @"bell\u0007 tab\t next\u2028line \u202Egnp.exe")]
    [InlineData("当前语言：zh-CN", "当前语言：zh-CN")]
    public void A_message_stays_one_line_and_tells_no_password(string message, string logged) => Assert.Equal(logged, LogBook.Clean(message));

    public static TheoryData<string> ShapesOfAnAddress =>
    [
        "bundle文件加载 异常..http://tester:S3cretPw@127.0.0.1:8080/gettablebundle?platform=android",
        "bundle文件加载 ..http://tester:S3cretPw@127.0.0.1:8080/gettablebundle",
        "request failed [http://tester:S3cretPw@127.0.0.1/x]",
        "(https://tester:S3cretPw@host/x)",
        "\"http://tester:S3cretPw@host/x\"",
        "'ftp://tester:S3cretPw@host/x'",
        "url=http://tester:S3cretPw@host/x",
        "path.http://tester:S3cretPw@host",
        "<HTTP://tester:S3cretPw@host/x>",
        "{\"url\":\"http:\\/\\/tester:S3cretPw@host\\/x\"}",
        "next=http%3A%2F%2Ftester%3AS3cretPw%40host%2Fx",
        "next=http%3a%2f%2ftester%3aS3cretPw%40host",
        "line one\n  at http://tester:S3cretPw@host/x\r\n",
    ];

    [Theory]
    [MemberData(nameof(ShapesOfAnAddress))]
    public void No_user_or_password_of_an_address_is_printed_or_heard_wherever_it_stands(string message)
    {
        using var folder = new TemporaryFolder();
        using var world = new World(new(folder.Path, new Library()));
        var printed = new StringWriter();
        List<LogEntry> heard = [];
        (world.Log.Output, world.Log.Enabled) = (printed, true);
        world.Log.Logged.Add(heard.Add);

        EngineLog.Info(message);
        EngineLog.Error(message);
        try
        {
            throw new InvalidOperationException("outer", new HttpRequestException(message));
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            EngineLog.Exception(new HttpRequestException(message, error));
        }

        string[] told = [printed.ToString(), .. heard.SelectMany(entry => new[] { entry.Message, entry.Stack, entry.Report })];
        Assert.All(told, text => Assert.DoesNotContain("S3cretPw", text, StringComparison.OrdinalIgnoreCase));
        Assert.All(told, text => Assert.DoesNotContain("tester", text));
        Assert.Contains("***", heard[0].Message);
        Assert.Contains("***", heard[2].Report);
    }

    /// <summary>Consoles that can't take a line: a full disk, one closed under the game, one whose reader has gone.</summary>
    public static TheoryData<string> UnwritableConsoles => ["full", "closed", "gone"];

    [Theory]
    [MemberData(nameof(UnwritableConsoles))]
    public void A_line_the_console_cannot_take_is_dropped_and_the_game_goes_on(string console)
    {
        using var folder = new TemporaryFolder();
        using var world = new World(new(folder.Path, new Library()));
        var output = Unwritable(console);
        List<LogEntry> heard = [];
        (world.Log.Output, world.Log.Enabled) = (output, true);
        world.Log.Logged.Add(heard.Add);

        EngineLog.Info("one");
        EngineLog.Exception(new InvalidOperationException("two"));
        EngineLog.Info("three");

        Assert.Equal(["one", "two", "three"], heard.Select(entry => entry.Exception?.Message ?? entry.Message));
        // It still holds what it could not write.
        Assert.ThrowsAny<Exception>(output.Dispose);
    }

    static TextWriter Unwritable(string console)
    {
        switch (console)
        {
            case "full":
                return new StreamWriter(new FileStream("/dev/full", FileMode.Open, FileAccess.Write)) { AutoFlush = true };
            case "closed":
                var closed = new StreamWriter(new FileStream("/dev/null", FileMode.Open, FileAccess.Write)) { AutoFlush = true };
                closed.BaseStream.Dispose();
                return closed;
            case "gone":
                var pipe = new System.IO.Pipes.AnonymousPipeServerStream(System.IO.Pipes.PipeDirection.Out);
                pipe.DisposeLocalCopyOfClientHandle();
                return new StreamWriter(pipe) { AutoFlush = true };
            default:
                throw new ArgumentException($"No console is called \"{console}\".", nameof(console));
        }
    }

    sealed class TemporaryFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("rollcrest-log-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
