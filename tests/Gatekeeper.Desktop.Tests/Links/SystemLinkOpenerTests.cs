/*
 * Checks that SystemLinkOpener hands a link to its program as a single argument with no shell in
 * between, and that a program that cannot start is reported. A small script in a temporary folder
 * plays the opener and writes down what it receives, which the test waits for and compares.
 */
using System.Runtime.Versioning;
using Gatekeeper.Desktop.Links;

namespace Gatekeeper.Desktop.Tests.Links;

public sealed class SystemLinkOpenerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gatekeeper-links-");

    public void Dispose() => folder.Delete(recursive: true);

    [SkippableFact]
    [SupportedOSPlatform("linux")]
    public void The_opener_starts_its_program_directly_with_the_link_as_its_one_argument()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "needs a shell script as the stand-in opener");
        var received = Path.Combine(folder.FullName, "arguments");
        var marker = Path.Combine(folder.FullName, "shell-ran");
        var program = Path.Combine(folder.FullName, "fake-xdg-open");
        // Records each argument it gets, NUL-terminated, so one argument cannot pass for several.
        File.WriteAllText(program, $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\0' \"$a\"; done > '{received}.part'\nmv '{received}.part' '{received}'\n");
        // The script is started directly as a program, so it needs the execute bit.
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // What a shell would run: a command substitution, a second command, a background job.
        var link = new Uri($"https://example.com/privacy?a=$(touch {marker})&b=1;touch {marker}");

        new SystemLinkOpener(program).Open(link);

        // The script may still be running when Open returns. It writes to a ".part" file and
        // renames it, so once the awaited name exists its content is complete.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!File.Exists(received) && waited.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(20);
        // The one NUL at the end proves a single argument. The link arrives in escaped form, with
        // its spaces as %20. After a timeout the missing file makes this read throw.
        Assert.Equal(link.AbsoluteUri + "\0", File.ReadAllText(received));
        Assert.False(File.Exists(marker));
    }

    [Fact]
    public void A_missing_program_is_a_failure_that_says_it_could_not_start()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => new SystemLinkOpener(Path.Combine(folder.FullName, "no-such-opener")).Open(new Uri("https://example.com/")));
        Assert.Contains("could not be started", failure.Message, StringComparison.Ordinal);
    }
}
