/*
 * Takes the events, advert revenue and cross-promotion steps that an attribution service counts.
 */
namespace Trevalo.Platform.Reporting;

/// <summary>An install-attribution SDK.</summary>
public interface IAttribution
{
    void SendEvent(string name, Dictionary<string, string> values);

    void LogAdRevenue(string network, string mediation, string currency, double revenue, Dictionary<string, string> extras);

    void RecordCrossPromotionImpression(string package, string campaign, Dictionary<string, string> parameters);

    /// <summary>
    /// Records the click and also leads the player to the store, unlike the impression above.
    /// </summary>
    void AttributeAndOpenStore(string package, string campaign, Dictionary<string, string> parameters);

    void UpdateUninstallToken(string token);
}
