using Trevalo.Engine.Hosting;

namespace Trevalo.Tests.Engine;

/// <summary>The engine with one scene of a test's own, loaded.</summary>
internal sealed class BareStage : HeadlessHost
{
    public BareStage(params Node[] nodes)
        : base([new Scene("Test", () => nodes), new Scene("Empty", () => [])]) => Step();
}
