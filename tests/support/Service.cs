using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Orrwn.Tests;

/// <summary>A real HTTP server on loopback that plays the publisher's services: configuration and analytics.</summary>
public sealed class Service : IDisposable
{
    public const string WriteKey = "write-key-9f2c", ClientToken = "client-token-77ab";

    private readonly HttpListener listener = new();
    private readonly List<JsonNode> batches = [];
    private readonly string address;

    public Service()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            address = $"http://{probe.LocalEndpoint}/";
        }

        listener.Prefixes.Add(address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>What every request is answered with. Null is no answer at all.</summary>
    public int? Status { get; set; } = 200;

    public string Body { get; set; } = """{"entries": {}}""";

    public int Refusals { get; private set; }

    public List<JsonNode> Batches
    {
        get
        {
            lock (batches) return [.. batches];
        }
    }

    public List<JsonNode> Events => [.. Batches.SelectMany(body => body["batch"]!.AsArray().OfType<JsonNode>())];

    public List<string> Names => [.. Events.Select(each => $"{each["event"] ?? each["name"] ?? each["type"]}")];

    /// <summary>The event's properties without the given ones, as JSON text with single quotes.</summary>
    public static string PropertiesOf(JsonNode sent, params string[] except)
    {
        var properties = sent["properties"]!.DeepClone().AsObject();
        foreach (var key in except) Assert.True(properties.Remove(key), $"No {key} in {sent}");
        return properties.ToJsonString().Replace('"', '\'');
    }

    /// <summary>Starts the game, and every restart of it, with its settings pointing here.</summary>
    public TestGame Start(Action<PublisherSettings>? adjust = null, string version = "1.0.0", bool online = true)
    {
        var game = TestGame.Empty(catalogue =>
        {
            catalogue.Product = catalogue.Product with { Version = version };
            var settings = PublisherSettings.Current;
            (settings.RemoteConfigAddress, settings.AnalyticsAddress) = (address + "config", address + "v1/batch");
            (settings.AnalyticsWriteKey, settings.CrashClientToken) = (WriteKey, ClientToken);
            adjust?.Invoke(settings);
        });
        game.Host.IsOnline = online;
        return game.Open(SplashScene.Name);
    }

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (true)
        {
            var exchange = await listener.GetContextAsync();
            if (Status is not { } status) continue;
            if (exchange.Request.HttpMethod == "POST" && status != 200) Refusals++;
            else if (exchange.Request.HttpMethod == "POST")
                lock (batches) batches.Add(JsonNode.Parse(exchange.Request.InputStream)!);
            exchange.Response.StatusCode = status;
            exchange.Response.Close(Encoding.UTF8.GetBytes(Body), willBlock: false);
        }
    }
}

public sealed partial class TestGame
{
    /// <summary>Runs frames at a player's pace until the condition holds: a network takes real time.</summary>
    public TestGame Await(Func<bool> condition) => Until(() => SpinWait.SpinUntil(condition, 1000 / Time.TargetFrameRate));
}
