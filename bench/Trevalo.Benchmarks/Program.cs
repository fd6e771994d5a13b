using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Trevalo.Benchmarks.Targets;

switch (args)
{
    case []:
        FrameTargets.Print();
        ProgramTargets.Print();
        break;
    case [BareWindow.Argument]:
        BareWindow.Show();
        break;
    default:
        RunSingleOperations(args);
        break;
}

// In process, so that the benchmarks see the resources that lie beside this program.
static void RunSingleOperations(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly)
    .Run(args, DefaultConfig.Instance.AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance)));
