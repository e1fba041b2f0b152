/*
 * Tests how settings are fetched, from a small HTTP server on the loopback address or from a file.
 * Source builds a fetcher whose own file is named after a player, so a second fetcher with the
 * same name can find what an earlier fetch left. Answer serves a single connection and has to run
 * alongside the fetch that connects to it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillmere.Desktop;

namespace Quillmere.Play.Tests;

public sealed class RemoteSettingsTests : IDisposable
{
    private const string Period = "GamePlayAdTime";
    /// <summary>
    /// The last two values have the wrong types on purpose, text for a bool and a bool for a
    /// number, and must read as false and 0.
    /// </summary>
    private const string Good =
        """{"GamePlayAdTime": 42, "IsExitAds": true, "IsOtherAds": "true", "AppOnenAdTime": true}""";

    private readonly TemporaryFolder folder = new();
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly string address;

    public RemoteSettingsTests()
    {
        // Port 0 lets the system choose a free port, and its number is known only once the server
        // has started.
        server.Start();
        address = $"http://{server.LocalEndpoint}/settings.json";
    }

    [Fact]
    public async Task A_document_comes_from_a_server_or_a_file_and_wrong_types_count_as_missing()
    {
        File.WriteAllText(folder.File("mine.json"), Good);
        // Not awaited yet, because it waits for the connection that the first fetch makes.
        var answer = Answer("200 OK", Good);

        RemoteDocument[] documents =
        [
            await Source(address).Fetch(),
            await Source(folder.File("mine.json"), "other").Fetch(),
        ];

        await answer;
        Assert.All(
            documents,
            document =>
                Assert.Equal(
                    (42, true, false, 0),
                    (
                        document.GetFloat(Period),
                        document.GetBool("IsExitAds"),
                        document.GetBool("IsOtherAds"),
                        document.GetFloat("AppOnenAdTime")
                    )
                )
        );
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("absent")]
    [InlineData("refusing")]
    [InlineData("malformed")]
    [InlineData("not an object")]
    [InlineData("huge")]
    public async Task A_bad_fetch_ends_with_the_last_good_document_or_else_the_built_in_one(string fault)
    {
        await Task.WhenAll(Answer("200 OK", Good), Source(address, "returning").Fetch());
        if (fault == "absent")
        {
            server.Stop();
        }

        // "returning" has a good document from the fetch above and keeps its 42, while "new" has
        // none and gets the built-in 300. A 7 would mean that the faulty answer was accepted.
        Assert.Equal((42, 300), (await PeriodFor("returning"), await PeriodFor("new")));

        async Task<float> PeriodFor(string player)
        {
            const string Other = """{"GamePlayAdTime": 7}""";
            // Each answer has one fault: "refusing" sends a sound body with a bad status, and
            // "huge" sends valid JSON padded with spaces beyond the limit. "slow" gets no answer
            // and must run into its time-out of 1 second; "absent" has no server left.
            _ = fault switch
            {
                "refusing" => Answer("500 Broken", Other),
                "malformed" => Answer("200 OK", Other[..^1]),
                "not an object" => Answer("200 OK", "[1]"),
                "huge" => Answer("200 OK", Other + new string(' ', RemoteSettingsSource.MostBytes)),
                _ => Task.CompletedTask,
            };
            return (await Source(address, player, fault == "slow" ? 1 : 30).Fetch()).GetFloat(Period);
        }
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    private RemoteSettingsSource Source(string from, string player = "player", int patience = 30) =>
        new(from, folder.File(player), (_, _) => { }) { TimeOut = TimeSpan.FromSeconds(patience) };

    private async Task Answer(string status, string body)
    {
        using var client = await server.AcceptTcpClientAsync();
        var request = new StreamReader(client.GetStream());
        // Reads the request up to the blank line that ends its headers; a closed connection gives
        // null and ends the loop too.
        while (await request.ReadLineAsync() is { Length: > 0 }) { }

        // The length counts characters, which equals the bytes sent as long as the body is plain
        // ASCII.
        var response = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}";
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(response));
    }
}
