/*
 * Tests the two ways of getting a singleton: plain classes built through a private constructor,
 * and behaviours that live on a scene object. Both hand back the same instance on repeated reads
 * and run OnSingletonInit once for it.
 */
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Game.Tests.framework;

public class SingletonTests : GameTest
{
    sealed class Hidden : ISingleton
    {
        public static int Inits;
        Hidden() { }
        public void OnSingletonInit() => Inits++;
    }

    /// <summary>
    /// The primary constructor takes an int, so the class has no parameterless constructor to
    /// create it with.
    /// </summary>
    sealed class NoCtor(int value) : ISingleton
    {
        public int Value => value;
        public void OnSingletonInit() { }
    }

    sealed class Service : Behaviour, ISingleton
    {
        public int Inits;
        public void OnSingletonInit() => Inits++;
    }

    [Fact]
    public void Plain_singletons_use_a_private_constructor_and_report_a_missing_one()
    {
        Assert.Same(SingletonProperty<Hidden>.Instance, SingletonProperty<Hidden>.Instance);
        Assert.Equal(1, Hidden.Inits);
        var error = Assert.Throws<InvalidOperationException>(() => SingletonProperty<NoCtor>.Instance);
        Assert.Equal("Failed to create singleton instance of NoCtor", error.Message);
        // A second read must fail the same way, not return a half-made instance.
        Assert.Throws<InvalidOperationException>(() => SingletonProperty<NoCtor>.Instance);
    }

    [Fact]
    public void A_behaviour_singleton_is_found_or_made_once_and_replaced_when_destroyed()
    {
        var first = MonoSingletonProperty<Service>.Instance;
        Assert.Same(first, MonoSingletonProperty<Service>.Instance);
        Assert.Equal("Service", first.Object.Name);
        Assert.Same(Scenes.Persistent, first.Object.Scene);
        SceneObject.Destroy(first.Object);
        Frames(1);
        var second = MonoSingletonProperty<Service>.Instance;
        Assert.NotSame(first, second);
        // Inits belongs to the instance here, so 1 means the replacement was initialised once
        // itself.
        Assert.Equal(1, second.Inits);
    }
}
