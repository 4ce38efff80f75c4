/*
 * Registers the services that last for the whole run: first the objects that the host supplies,
 * then the device and application services, then the network and asset services. The host's
 * objects come in through the primary constructor and are used only in InstallBindings, since the
 * two private methods are static and cannot reach them. Each service binding pairs the type that
 * receivers ask for with the class that serves it. Most keep the binder's default lifetime.
 */
using Mivolane.Game.Board.Effects;
using Mivolane.Game.Board.Route;
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Shell.Title;

namespace Mivolane.Game.Composition;

/// <summary>Binds what lasts for the whole run, starting from what the host supplies.</summary>
public sealed class ProjectInstaller(
    GameSettings settings,
    IDevice device,
    IHostPlugin plugin,
    IStoreReview storeReview
)
{
    public void InstallBindings(Binder bind)
    {
        // These objects exist already and are handed over as they are, whereas the services below
        // are given only as types.
        bind.Instance(settings);
        bind.Instance(device);
        // Taken from the device, so that a receiver can ask for the preferences without depending
        // on the whole device.
        bind.Instance(device.Preferences);
        bind.Instance(plugin);
        bind.Instance(storeReview);

        InstallServices(bind);
        InstallBackend(bind);
    }

    private static void InstallServices(Binder bind)
    {
        bind.NewPlain<DevicePrefsRepositoryProvider, DevicePrefsRepository>();
        bind.NewPlain<SceneManagerRepositoryProvider, SceneManagerRepository>();
        bind.NewPlain<DateTimeRepositoryProvider, DateTimeRepository>();
        bind.NewPlain<PlatformProvider, PlatformImpl>();
        bind.NewPlain<ApplicationWrapperProvider, ApplicationWrapper>();
        bind.NewPlain<RandomWrapperPrivider, RandomWrapper>();
        // Overrides the default lifetime, as the two other PlayFab and image bindings with
        // PerReceiver do; keep the argument when the class behind the provider changes.
        bind.NewPlain<YieldProvider, FrameYieldProviderImpl>(Lifetime.PerReceiver);
        bind.NewPlain<VersionManagerProvider, VersionManager>();
        bind.NewPlain<RenderingManagerProvider, RenderingManager>();
        // The same class stands on both sides, so receivers ask for the concrete type; BoardFile,
        // DiceDemo and LocationSamples are bound likewise.
        bind.NewPlain<LoadingMessageTurn, LoadingMessageTurn>();
        bind.NewPlain<BoardFile, BoardFile>();
        bind.NewPlain<DiceDemo, DiceDemo>();
        bind.NewPlain<EditorSettingsProvider, EditorSettings>();
        bind.NewPlain<HostNativeAPIProvider, HostNativeAPI>();
        bind.NewPlain<FirebaseAnalyticsProvider, FirebaseAnalytics>();
        // Uses NewObject instead of NewPlain, as only PlayFabManager and ErrorMessageManager do
        // besides.
        bind.NewObject<PopUpManagerProvider, PopUpManager>();
        bind.NewPlain<CommentRepositoryProvider, CommentRepository>();
        bind.NewPlain<RosenInfoRepositoryProvider, RosenInfoRepository>();
        bind.NewPlain<LocationSamples, LocationSamples>();
    }

    private static void InstallBackend(Binder bind)
    {
        // The transport and the client are bound as themselves, while the PlayFab services after
        // them are reached through provider types.
        bind.NewPlain<HttpTransport, HttpTransport>();
        bind.NewPlain<PlayFabClient, PlayFabClient>();
        bind.NewPlain<PlayFabSettingsProvider, PlayFabSettingsImpl>(Lifetime.PerReceiver);
        bind.NewPlain<PlayFabClientAPIRepositoryProvider, PlayFabClientAPIRepository>();
        bind.NewPlain<PlayFabClientAPIProvider, PlayFabClientAPIImpl>(Lifetime.PerReceiver);
        bind.NewPlain<PlayFabLoginManagerProvider, PlayFabLoginManager>();
        bind.NewPlain<CloudScriptRepositoryProvider, CloudScriptRepository>();
        bind.NewObject<PlayFabManagerProvider, PlayFabManager>();

        bind.NewObject<ErrorMessageManagerProvider, ErrorMessageManager>();
        bind.NewPlain<NetworkReachabilityManagerProvider, NetworkReachabilityManager>();
        bind.NewPlain<MotionRepositoryProvider, MotionRepository>();

        bind.NewPlain<HttpRepositoryProvider, HttpRepository>();
        bind.NewPlain<BlobJsonManagerProvider, BlobJsonManager>();
        bind.NewPlain<ImageDownloaderProvider, ImageDownloader>(Lifetime.PerReceiver);

        bind.NewPlain<AssetPack, AssetPack>();
        bind.NewPlain<AssetSystemProvider, AssetSystem>();
        bind.NewPlain<RemoteAssetsRepositoryProvider, RemoteAssetsRepository>();
        bind.NewPlain<RemoteAssetsManagerProvider, RemoteAssetsManager>();
    }
}
