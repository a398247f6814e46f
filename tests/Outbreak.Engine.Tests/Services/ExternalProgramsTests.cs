/*
 * Checks which outside programs would be started to open a web address or fill the clipboard,
 * without starting any. UrlOpener and Clipboard do their work through static delegates, so the
 * constructor swaps in fakes that record the start info and the input text, and Dispose puts the
 * earlier delegates back. A test that needs another outcome replaces a delegate itself before it
 * calls Open or SetText.
 */
using System.Diagnostics;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Services;

namespace Outbreak.Engine.Tests.Services;

public sealed class ExternalProgramsTests : IDisposable
{
    private readonly List<ProcessStartInfo> started = new();
    private readonly List<string> inputs = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so these three hold the delegates as
    /// they were before the fakes went in.
    /// </summary>
    private readonly Func<ProcessStartInfo, bool> previousLauncher = UrlOpener.Launcher;
    private readonly Func<ProcessStartInfo, string, bool> previousRunner = Clipboard.Runner;
    private readonly Func<string, string?> previousFinder = Clipboard.FindTool;

    public ExternalProgramsTests()
    {
        UrlOpener.Launcher = start =>
        {
            started.Add(start);
            return true;
        };
        Clipboard.Runner = (start, text) =>
        {
            started.Add(start);
            inputs.Add(text);
            return true;
        };
    }

    public void Dispose()
    {
        UrlOpener.Launcher = previousLauncher;
        Clipboard.Runner = previousRunner;
        // The constructor leaves FindTool alone, but the clipboard tests set it, so it has to be
        // restored as well.
        Clipboard.FindTool = previousFinder;
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/")]
    [InlineData("example.org")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("--help")]
    [InlineData("")]
    [InlineData(null)]
    public void Only_web_addresses_are_opened(string? url)
    {
        using var log = Log.Record();
        Assert.False(UrlOpener.Open(url));
        // Refusal must come before the launcher is called, not from a launch that failed.
        Assert.Empty(started);
        Assert.True(log.Contains(LogLevel.Warning, "only http and https"));
    }

    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("http://example.org/a b;$(reboot)", "http://example.org/a%20b;$(reboot)")]
    public void A_web_address_is_handed_to_xdg_open_as_one_argument_without_a_shell(string url, string argument)
    {
        // In the second row only the space is escaped, to %20; the semicolon and the $( ) reach
        // xdg-open as plain characters of a single argument.
        Assert.True(UrlOpener.Open(url));
        var start = Assert.Single(started);
        Assert.Equal("xdg-open", start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal(new[] { argument }, start.ArgumentList);
        // ProcessStartInfo takes either Arguments or ArgumentList, and Process.Start throws when
        // both are filled.
        Assert.Equal("", start.Arguments);
    }

    [Fact]
    public void A_launch_that_fails_is_reported_as_false()
    {
        UrlOpener.Launcher = _ => false;
        Assert.False(UrlOpener.Open("https://example.org/"));
    }

    [Theory]
    [InlineData("xclip", "/usr/bin/xclip", "-selection clipboard")]
    [InlineData("xsel", "/usr/bin/xsel", "--clipboard --input")]
    public void The_clipboard_gets_the_text_on_standard_input(string tool, string path, string arguments)
    {
        // Just one tool is found per row, so the arguments have to match the tool that is present.
        Clipboard.FindTool = name => name == tool ? path : null;
        Assert.True(Clipboard.SetText("I reached floor 9; $(rm -rf ~)"));
        var start = Assert.Single(started);
        Assert.Equal(path, start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal(arguments, string.Join(' ', start.ArgumentList));
        // The text travels on standard input and does not appear among the arguments, which were
        // compared in full above.
        Assert.Equal(new[] { "I reached floor 9; $(rm -rf ~)" }, inputs);
    }

    [Fact]
    public void Without_a_clipboard_tool_nothing_is_copied_and_that_is_reported()
    {
        Clipboard.FindTool = _ => null;
        using var log = Log.Record();
        Assert.False(Clipboard.SetText("hello"));
        Assert.Empty(started);
        Assert.True(log.Contains(LogLevel.Warning, "xclip or xsel"));
    }
}
