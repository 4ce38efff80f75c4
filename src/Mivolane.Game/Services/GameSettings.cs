namespace Mivolane.Game.Services;

/// <summary>Everything that depends on the build or on where the servers are. Addresses have no trailing slash.</summary>
/// <param name="BackendAddress">The backend, which also stands in for every gateway that is not set.</param>
/// <param name="IsDevelopment">Selects the staging documents, the development title and the debug tools.</param>
public sealed record GameSettings(string BackendAddress, bool IsDevelopment)
{
    public string ProductionGateway { get; init; } = BackendAddress;
    public string DevelopmentGateway { get; init; } = BackendAddress;
    public string ProductionPackGateway { get; init; } = BackendAddress;
    public string DevelopmentPackGateway { get; init; } = BackendAddress;

    public PlatformType Platform { get; init; } = PlatformType.ANDROID;
    public InfoPlatformType InfoPlatform { get; init; } = InfoPlatformType.ANDROID;
    public bool IsEditor { get; init; }

    /// <summary>Reports every error pop-up to the backend.</summary>
    public bool IsDebug { get; init; }

    public string DebugTitleId { get; init; } = "MIVO-DEV";
    public string ReleaseTitleId { get; init; } = "MIVO";

    /// <summary>The auth id until a sign-in brings one.</summary>
    public string PlaceholderAuthId { get; init; } = "notSignedIn";
    public string EditorAuthId { get; init; } = "mivolane-editor-auth-id_0000000000000000000";

    public string AndroidStoreAddress { get; init; } = "https://velbrook.example/app/android";
    public string IosStoreAddress { get; init; } = "https://velbrook.example/app/ios";
    public string RenewalPageAddress { get; init; } = "https://velbrook.example/app";

    public string TitleId => IsDevelopment ? DebugTitleId : ReleaseTitleId;

    public string DebugBlobJsonHost => ProductionGateway + "/blob/staging/mivolane/";
    public string ReleaseBlobJsonHost => ProductionGateway + "/blob/production/mivolane/";
    public string MaintenanceJsonPath => GetBlobJsonHost("Mainte.json");
    public string MissionListJsonPath => GetBlobJsonHost("MissionList.json");
    public string NewsJsonPath => GetBlobJsonHost("News.json");
    public string MivolaneFanJsonPath => GetBlobJsonHost("MivolaneFan.json");

    public string DebugWebDavHost => DevelopmentGateway + "/sw";
    public string ReleaseWebDavHost => ProductionGateway + "/sw";
    public string ModelImageDirPath => GetWebDavHost("/chara_model/");
    public string NewsImageDirPath => GetWebDavHost("/news/");
    public string BannerImageDirPath => GetWebDavHost("/news/");
    public string MissionImageDirPath => GetWebDavHost("/mission/");
    public string QuizImageDirPath => GetWebDavHost("/quiz/");

    public string GetBlobJsonHost(string path) => (IsDevelopment ? DebugBlobJsonHost : ReleaseBlobJsonHost) + path;

    public string GetWebDavHost(string path) => (IsDevelopment ? DebugWebDavHost : ReleaseWebDavHost) + path;
}
