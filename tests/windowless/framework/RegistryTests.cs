/*
 * Checks how services reach the fields marked with Dependency. Tool and Motor register themselves
 * when added, and Dependent is filled at its first enable and again when a service of its field's
 * class registers. Its hooks and OnDependencyReassigned write to the shared Events list, and
 * AssertEvents compares what was noted since the previous call, so an empty call proves silence.
 * Two tests also use weak references to prove that the registry lets go of destroyed dependents.
 */
using System.Runtime.CompilerServices;
using Pelko;

namespace Brenmoor.Tests;

public class RegistryTests : FrameworkTest
{
    [Fact]
    public void ADependentIsFilledOnceAtItsFirstEnableOwnFieldsFirstAndAgainAtEveryRegistration()
    {
        var (tool, engine) = (Add(new Tool()), Add(new Motor()));
        var dependent = Add(new Dependent(Events));
        AssertEvents("own hook", "reassigned Tool", "inherited hook", "reassigned Motor");
        // BasePrivate stays null although a Motor is registered: its attribute sits on the
        // property's backing field, which is private to the base class and not reached from
        // Dependent.
        Assert.Equal((tool, engine, null), (dependent.Own, dependent.Inherited, dependent.BasePrivate));

        dependent.Owner.Switch(false);
        dependent.Owner.Switch(true);
        AssertEvents();

        var successor = Add(new Tool());
        AssertEvents("own hook", "reassigned Tool");
        Assert.Same(successor, dependent.Own);
        // The new Tool takes the old one's place at the front of the list instead of being
        // appended after the Motor.
        Assert.Equal([successor, engine], DependencyManager.Instance!.GetServices);
    }

    /// <summary>
    /// SpecialTool registers under its own class, so callbacks waiting for Tool stay silent and
    /// early.Own remains null. Injection and Acquire look for an assignable service and therefore
    /// find it.
    /// </summary>
    [Fact]
    public void ADerivedServiceFillsABaseFieldAtInjectionButNotByRegisteringLater()
    {
        var early = Add(new Dependent(Events));
        var derived = Add(new SpecialTool());

        Assert.Null(early.Own);
        Assert.Same(derived, Add(new Dependent(Events)).Own);
        Assert.Same(derived, Tool.Acquire());
    }

    [Fact]
    public void ADestroyedServiceIsStillHandedOutButADestroyedDependentIsForgotten()
    {
        var tool = Add(new Tool());
        tool.Owner.DestroyNow();
        var dependent = AddAndDestroyDependent();
        Rig.Step();
        Assert.Same(tool, Tool.Acquire());
        AssertEvents("own hook", "reassigned Tool");

        // A callback left behind would show up twice here: as an event from this registration, and
        // as a reference that keeps the dependent alive through the collection.
        Add(new Tool());
        GC.Collect();

        AssertEvents();
        Assert.False(dependent.IsAlive);
    }

    [Fact]
    public void ADependentThatAHookDestroysIsCalledNoMoreAndForgotten()
    {
        var (first, second) = (Add(new Dependent(Events)), Add(new Dependent(Events)));
        // The first hook destroys the second dependent before its turn comes, so one pair of
        // events is expected instead of two.
        first.InOwnHook = second.DestroyNow;
        Add(new Tool());
        AssertEvents("own hook", "reassigned Tool");
        first.DestroyNow();

        var ownVictim = AddDependentThatDestroysItself();
        Add(new Motor());
        Rig.Step();
        GC.Collect();

        // The victim destroys itself inside its own hook, which still finishes and notes its
        // event, but the reassigned call is dropped. The Motor registered afterwards does not
        // reach it.
        AssertEvents("own hook");
        Assert.False(ownVictim.IsAlive);
    }

    /// <summary>
    /// The hook throws before noting anything, and the next enable injects again. The last Tool
    /// must bring one pair of events; a callback left over from the failed attempt would double it.
    /// </summary>
    [Fact]
    public void AFailedInjectionRunsAgainAtTheNextEnableAndLeavesOneCallback()
    {
        Add(new Tool());
        var dependent = Add(new Dependent(Events) { InOwnHook = () => throw new InvalidOperationException("the hook failed") });
        AssertLogged(LogLevel.Error, "the hook failed");

        dependent.InOwnHook = null;
        dependent.Owner.Switch(false);
        dependent.Owner.Switch(true);
        AssertEvents("own hook", "reassigned Tool");

        Add(new Tool());
        AssertEvents("own hook", "reassigned Tool");
    }

    [Fact]
    public void ClearingAServiceKeepsItsCallbacksAndClearingAllDoesNot()
    {
        var dependent = Add(new Dependent(Events));
        DependencyManager.ClearDependency(Add(new Tool()));
        Assert.Null(Tool.Acquire());
        // This Tool still reaches dependent.Own after ClearDependency. The one added after
        // ClearAllDependenciesAndCallers does not, so Own keeps pointing to this one.
        var second = Add(new Tool());

        DependencyManager.ClearAllDependenciesAndCallers();
        Assert.Null(Tool.Acquire());
        Add(new Tool());

        Assert.Same(second, dependent.Own);
    }

    [Fact]
    public void ASecondRegistryRemovesItselfAndTheFirstStays()
    {
        var second = Add(new DependencyManager());
        Rig.Step();

        AssertLogged(LogLevel.Info, "More than one instance of Pelko.DependencyManager has been detected!");
        Assert.False(second.Owner.IsAlive);
        Assert.True(DependencyManager.Instance.Exists());
    }

    /// <summary>
    /// SetGUID takes effect on the placed component but leaves the template's identity empty, and
    /// OnBeforeSerialize keeps the identity already set.
    /// </summary>
    [Fact]
    public void OnlyAComponentInASceneCanHaveAnIdentity()
    {
        var placed = Add(new Tool());
        var template = Template.Define<Tool>("Template", root => root.Add(new Tool()));

        placed.SetGUID("a");
        placed.OnBeforeSerialize();
        template.SetGUID("b");

        Assert.Equal(("a", ""), (placed.GUID, template.GUID));
    }

    [Fact]
    [Obsolete("Tests an obsolete member.")]
    public void AMissingDependencyDisablesTheComponent()
    {
        var probe = Add(new Probe());
        probe.AssignDependency(probe);
        Assert.True(probe.IsEnabled);

        probe.AssignDependency(null);

        Assert.False(probe.IsEnabled);
        AssertLogged(LogLevel.Error, "Dependency could not be found");
    }

    private T Add<T>(T component)
        where T : Component => NewObject().Add(component);

    /// <summary>
    /// Without inlining, the strong reference ends with this method's frame, so the caller's
    /// GC.Collect can reclaim the dependent.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference AddAndDestroyDependent()
    {
        var dependent = Add(new Dependent(Events));
        dependent.Owner.DestroyNow();
        return new WeakReference(dependent);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference AddDependentThatDestroysItself()
    {
        var dependent = new Dependent(Events);
        dependent.InOwnHook = dependent.DestroyNow;
        return new WeakReference(Add(dependent));
    }

    private class Tool : Pelko.ServiceDependencyBehaviour<Tool>;

    private sealed class SpecialTool : Tool;

    private sealed class Motor : Pelko.ServiceDependencyBehaviour<Motor>;

    private abstract class DependentBase(List<string> events) : Pelko.DependencyBehaviour
    {
        [Dependency(hook = nameof(InheritedHook))]
        public Motor? Inherited = null;

        [field: Dependency]
        public Motor? BasePrivate { get; set; }

        protected void Note(string what) => events.Add(what);

        protected void InheritedHook() => Note("inherited hook");

        protected override void OnDependencyReassigned(IDependencyService newService) => Note($"reassigned {newService.GetType().Name}");
    }

    private sealed class Dependent(List<string> events) : DependentBase(events)
    {
        [Dependency(hook = nameof(OwnHook))]
        public Tool? Own = null;

        public Action? InOwnHook { get; set; }

        private void OwnHook()
        {
            // Runs before the note, so a hook that throws leaves no event.
            InOwnHook?.Invoke();
            Note("own hook");
        }
    }
}
