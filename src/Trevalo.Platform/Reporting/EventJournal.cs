/*
 * Turns analytics and attribution calls into JSON lines for the writer it is given. LogEvent goes
 * straight to Write, while the attribution methods go through Attribute, which joins their own
 * arguments with the caller's dictionary. Both kinds share one journal, and the "service" field
 * tells them apart.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Trevalo.Platform.Apps;

namespace Trevalo.Platform.Reporting;

/// <summary>Writes one JSON line for each event that a phone would send away.</summary>
internal sealed class EventJournal(Action<string> writeLine, ILinks links) : IAnalytics, IAttribution
{
    public const string FileName = "events.jsonl";

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) => Write("analytics", name, parameters);

    public void LogLevelUp(int level, int score) => LogEvent("level_up", ("level", level), ("score", score));

    public void SendEvent(string name, Dictionary<string, string> values) => Attribute(name, values);

    public void LogAdRevenue(string network, string mediation, string currency, double revenue, Dictionary<string, string> extras) =>
        Attribute("ad_revenue", extras, ("network", network), ("mediation", mediation), ("currency", currency), ("revenue", revenue));

    public void RecordCrossPromotionImpression(string package, string campaign, Dictionary<string, string> parameters) =>
        Attribute("cross_promotion_impression", parameters, ("app", package), ("campaign", campaign));

    public void AttributeAndOpenStore(string package, string campaign, Dictionary<string, string> parameters)
    {
        // Written before the link opens, so the click is on record even if opening throws.
        Attribute("cross_promotion_click", parameters, ("app", package), ("campaign", campaign));
        links.Open("market://details?id=" + package);
    }

    // The token is a secret, so only its arrival is written down.
    public void UpdateUninstallToken(string token) => Attribute("uninstall_token_updated", []);

    /// <summary>
    /// The dictionary comes after the arguments and Write assigns by key, so its entry replaces an
    /// argument of the same name: an extra called "currency" wins over the currency passed to
    /// LogAdRevenue.
    /// </summary>
    private void Attribute(string name, Dictionary<string, string> map, params ReadOnlySpan<(string, object)> arguments) =>
        Write("attribution", name, [.. arguments, .. map.Select(pair => (pair.Key, (object)pair.Value))]);

    private void Write(string service, string name, ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
        {
            // An int or a double stays a JSON number, and everything else becomes text: a long 5
            // is written as "5" in quotes.
            values[key] = value switch
            {
                int whole => JsonValue.Create(whole),
                double fraction => JsonValue.Create(fraction),
                _ => JsonValue.Create(value.ToString()),
            };
        }

        // The "Z" is a literal rather than a conversion, so the time must already be UTC. The
        // invariant culture keeps the separators and the calendar the same on each machine.
        string time = Clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);
        // Without options the JSON is not indented, and line breaks inside values are escaped,
        // which keeps each event on one line.
        writeLine(new JsonObject { ["time"] = time, ["service"] = service, ["event"] = name, ["parameters"] = values }.ToJsonString());
    }
}
