/*
 * Checks Web.GetAsync against a LoopbackServer: a download brings either a body or an error text.
 * Refused addresses, time-outs and oversized bodies must come back as a reply and not as an
 * exception.
 */
using System.Text;

namespace ColdBore.Tests;

public class WebTests
{
    const float ShortTimeOut = 0.5f;

    // Enough for a quarter of a megabyte on a busy machine; only the silent server is meant to run out of time.
    const float PatientTimeOut = 10;

    /// <summary>
    /// The limit is inclusive: a body of exactly BigBytes passes, and one byte less of allowance
    /// fails. The server does not announce the length of "/big", so the size shows only as the body
    /// is read.
    /// </summary>
    [Theory]
    [InlineData("ok", Web.DefaultMostBytes, LoopbackServer.Text, null)]
    [InlineData("missing", Web.DefaultMostBytes, null, "404")]
    [InlineData("slow", Web.DefaultMostBytes, null, "no answer")]
    [InlineData("big", LoopbackServer.BigBytes - 1, null, "larger than")]
    [InlineData("big", LoopbackServer.BigBytes, "", null)]
    public async Task ADownloadBringsTheBodyOrSaysWhyNot(string path, long mostBytes, string? body, string? error)
    {
        using var server = new LoopbackServer();
        var reply = await Web.GetAsync(server.Address + path, path == "slow" ? ShortTimeOut : PatientTimeOut, mostBytes);

        // For "/big" an empty string stands for any body that arrived, which avoids comparing a
        // quarter of a megabyte; null means that no body came.
        Assert.Equal(body, reply.Bytes is { } bytes ? (path == "big" ? "" : Encoding.UTF8.GetString(bytes)) : null);
        Assert.True(error is null ? reply.Error is null : reply.Error!.Contains(error, StringComparison.Ordinal), reply.Error);
    }

    /// <summary>
    /// Other schemes, a relative address and null must all get the same error text, with no bytes.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/ok")]
    [InlineData("javascript:alert(1)")]
    [InlineData("market://details?id=com.example.game")]
    [InlineData("ok")]
    [InlineData(null)]
    public async Task OnlyHttpAndHttpsAreFetched(string? address)
    {
        var reply = await Web.GetAsync(address);

        Assert.Null(reply.Bytes);
        Assert.Contains("not an http or https address", reply.Error);
    }
}
