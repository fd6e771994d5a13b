using System.Text.Json.Nodes;
using Trevalo.Platform;
using Trevalo.Platform.Adverts;

namespace Trevalo.Tests.Platform;

/// <summary>The real stand-ins, with everything that would leave the game kept in lists instead.</summary>
public sealed class TestServices : IDesktop
{
    /// <summary>A change counts from the next call on.</summary>
    public ServiceSettings Settings { get; } = new();

    public List<JsonNode> Events { get; } = [];

    public IEnumerable<string> EventNames => Events.Select(line => (string)line["event"]!);

    /// <summary>Every answered load, failed or not, with the game time of its answer.</summary>
    public List<(AdvertFormat Format, double Time)> Loads { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public List<(string Title, string Message)> Notifications { get; } = [];

    public string Clipboard { get; private set; } = "";

    /// <summary>The parameters of the one event of this name, as JSON.</summary>
    public string ParametersOf(string name) => Events.Single(line => (string)line["event"]! == name)["parameters"]!.ToJsonString();

    /// <summary>Gives the run that is about to start new stand-ins.</summary>
    public void Install()
    {
        Device.UseStandIns(this, Settings, line => Events.Add(JsonNode.Parse(line)!));
        Device.Adverts.Loaded += RecordLoad;
        Device.Adverts.LoadFailed += RecordLoad;
    }

    public void Open(string address) => OpenedLinks.Add(address);

    public void CopyText(string text) => Clipboard = text;

    public void ShowNotification(string title, string message) => Notifications.Add((title, message));

    private void RecordLoad(AdvertUnit unit) => Loads.Add((unit.Format, Clock.Time));
}
