namespace Trevalo.Platform.Reporting;

public interface IAnalytics
{
    /// <param name="parameters">Each value is an integer, a floating-point number or a text.</param>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    /// <summary>The service's standard level-up event.</summary>
    void LogLevelUp(int level, int score);
}
