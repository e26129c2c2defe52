/*
 * Checks the order in which an Architecture brings up its models and systems, and how it finds
 * systems and runs commands. Reading TestArchitecture.Interface runs Init, and the probes write
 * their names to the shared Inits list as they initialise.
 */
using VelmoFramework;

namespace Cadenzo.Game.Tests.framework;

public class ArchitectureTests
{
    /// <summary>
    /// Static because the probes are created inside Init, where the test cannot hand them a list of
    /// its own.
    /// </summary>
    static readonly List<string> Inits = [];

    interface IProbeSystem : ISystem;

    sealed class ProbeSystem(string name) : AbstractSystem, IProbeSystem
    {
        protected override void OnInit() => Inits.Add(name);
    }

    sealed class ProbeModel : AbstractModel
    {
        protected override void OnInit() => Inits.Add("model");
    }

    sealed class TestArchitecture : Architecture<TestArchitecture>
    {
        protected override void Init()
        {
            // The system is registered before the model on purpose: the expected order, model
            // first, then cannot come from the order of registration.
            RegisterSystem<IProbeSystem>(new ProbeSystem("system"));
            RegisterModel(new ProbeModel());
        }
    }

    sealed class Answer : AbstractCommand<int>
    {
        public IArchitecture? Seen;
        protected override int OnExecute()
        {
            Seen = GetArchitecture();
            return 42;
        }
    }

    [Fact]
    public void Models_initialise_before_systems_and_later_registrations_at_once()
    {
        var arch = TestArchitecture.Interface;
        Assert.Equal(["model", "system"], Inits);
        Assert.NotNull(arch.GetSystem<IProbeSystem>());
        Assert.Null(arch.GetSystem<ProbeSystem>()); // found only under the type it was registered by

        ((TestArchitecture)arch).RegisterSystem(new ProbeSystem("late"));
        // Init is over by now, so a new system is initialised within the RegisterSystem call
        // itself.
        Assert.Equal("late", Inits[^1]);
        Assert.True(arch.GetSystem<ProbeSystem>()!.Initialized);

        var command = new Answer();
        Assert.Equal(42, arch.SendCommand(command));
        Assert.Same(arch, command.Seen);
    }
}
