/*
 * Checks how the persistent services come to exist and what they read: their creation order, type
 * discovery by reflection, the value cache, the configuration lookup and the stored preferences.
 * The constructor brings up the world first, because the tests go straight to static members such
 * as LocalCache.Instance. The private classes at the end feed the service setup with a marked
 * class, its heir and an unmarked one.
 */
using System.Reflection;

namespace Brenmoor.Tests;

public class PersistenceTests : FrameworkTest
{
    /// <summary>
    /// The value is discarded: Rig is read for its effect, before a test touches a static Instance.
    /// </summary>
    public PersistenceTests() => _ = Rig;

    [Fact]
    public void ThePersistentServicesAreCreatedInTheirOrderEachOnItsOwnObject()
    {
        Assert.Equal(
            ["-LocalCache", "-SaveHandler", "-SceneHandler", "-SoundManager", "-UserInput", "-DependencyManager", "-UpgradesManager"],
            LocalCache.Instance!.Owner.Scene.Roots.Select(root => root.Name));
    }

    /// <summary>
    /// HeirOfIgnored shares the Instance of PersistentBehaviour&lt;Ignored&gt;, so the one null
    /// check covers both classes. Instance is set after OnCreated has run. A second Wanted added by
    /// hand neither takes it over nor clears it when destroyed; destroying the created service does
    /// clear it.
    /// </summary>
    [Fact]
    public void AMarkedClassAndItsHeirsGetNoServiceAndInstanceFollowsOnlyTheCreatedOne()
    {
        PersistentBehaviourSetup.CreateServices([typeof(Ignored), typeof(HeirOfIgnored), typeof(Wanted)]);
        Assert.Null(Ignored.Instance);
        var service = Wanted.Instance!;
        Assert.False(service.SawInstanceWhenCreated);

        NewObject().Add(new Wanted()).DestroyNow();
        Assert.Same(service, Wanted.Instance);
        service.DestroyNow();
        Assert.Null(Wanted.Instance);
    }

    [Fact]
    public void TypeDiscoveryPutsTheClassItselfFirstOrLeavesItOut()
    {
        Assert.Equal(
            [typeof(BaseCameraController), typeof(CustomCameraController)],
            typeof(BaseCameraController).GetSubclassTypesFromAllAssemblies());
        Assert.Equal(
            [typeof(CustomCameraController)],
            typeof(BaseCameraController).GetSimilarTypesFromAllAssemblies(includeReferenceType: false));
        Assert.Equal(typeof(IDependencyService), typeof(IDependencyService).GetSimilarTypesFromAllAssemblies().First());
        Assert.Empty(typeof(object).GetSubclassTypesFromAllAssemblies());
        // The default binding flags miss the marked method, while Instance with Public finds
        // exactly one, so a caller has to pass flags that fit the method.
        Assert.Contains(typeof(GemMagnet), AssemblyInfoProviders.GetRelevantTypesWithAttribute(typeof(ExecutionOrderAttribute)));
        Assert.Empty(AssemblyInfoProviders.GetRelevantMethodsWithAttribute(typeof(EditorCommandAttribute)));
        Assert.Equal(
            "Execute",
            Assert.Single(AssemblyInfoProviders.GetRelevantMethodsWithAttribute(typeof(EditorCommandAttribute), BindingFlags.Instance | BindingFlags.Public)).Name);
    }

    [Fact]
    public void TheCacheAnswersOnlyAValueOfTheClassAskedFor()
    {
        LocalCache.SetValue("number", 1);
        LocalCache.SetValue("number", 2);
        LocalCache.SetValue<string?>("empty", null);

        Assert.Equal((true, 2), (LocalCache.TryGetValue("number", out int number), number));
        // The stored int 2 is not converted to float, and a stored null counts as no value even
        // for its own class.
        Assert.False(LocalCache.TryGetValue<float>("number", out _) || LocalCache.TryGetValue<string>("empty", out _) || LocalCache.TryGetValue<int>("absent", out _));
    }

    /// <summary>
    /// The build has two save configurations and none for sound. The sound error comes at start and
    /// again when Config is read, while two reads of the save configuration return the first one
    /// and log a single message.
    /// </summary>
    [Fact]
    public void AMissingConfigurationIsReportedAtEveryFetchAndADoubledOneOnce()
    {
        var first = Saving();
        Start(BuildWith(first, Saving()));
        AssertLogged(LogLevel.Error, "Could not load configuration of type `SoundManagerConfig`");

        Assert.Null(SoundManager.Config);
        Assert.Same(first, ConfigHandler.FetchConfigWithType(typeof(SaveGameConfig)));
        Assert.Same(first, SaveHandler.Config);
        AssertLogged(
            LogLevel.Error,
            "Could not load configuration of type `SoundManagerConfig`",
            "Multiple configuration files found of type `SaveGameConfig`. To avoid potential problems, please all instances other than just one.");
    }

    [Fact]
    public void TypedPreferencesHaveTheirDefaultsAndTheCountsNeverFallBelowZero()
    {
        Assert.Equal(
            (1, true, true, true, ""),
            (InternalAppData.Sound, InternalAppData.Vibration, InternalAppData.IsFirstRun, InternalAppData.GameFinishSent, InternalAppData.SaveGame));

        (InternalAppData.CurrentMoney, InternalAppData.CurrentLevelIndex, InternalAppData.SelectedCharacterSkinID, InternalAppData.IsFirstRun) = (-5, -5, -5, false);
        // A stored 2 reads back as false, so the preference is not a plain test for nonzero.
        Platform.Preferences.SetInt("Vibration", 2);

        // Money and level index are clamped from -5 to 0, but the skin ID keeps -5 and false is
        // stored as 0. The fallback 9 would expose a key that was not written.
        Assert.Equal(
            [0, 0, -5, 0],
            ((string[])["CurrentMoney", "CurrentLevelIndex", "CharacterSkinID", "FirstRun"]).Select(key => Platform.Preferences.GetInt(key, 9)));
        Assert.False(InternalAppData.Vibration);
    }

    [IgnorePersistence]
    private class Ignored : PersistentBehaviour<Ignored>;

    private sealed class HeirOfIgnored : Ignored;

    private sealed class Wanted : PersistentBehaviour<Wanted>
    {
        public bool SawInstanceWhenCreated { get; private set; }

        protected override void OnCreated() => SawInstanceWhenCreated = Instance is not null;
    }
}
