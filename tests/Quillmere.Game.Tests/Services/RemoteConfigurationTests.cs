/*
 * Runs the remote settings against a service that hangs, throws or answers with an empty document,
 * and checks which values hold and whether video loading begins. Until a fetch succeeds, the flags
 * are on and the break time is 60; after one, whatever the document leaves out is off or 0, and
 * loading starts. A failed start of the service does not prevent the fetch, so those rows end like
 * the empty document.
 */
namespace Quillmere.Game.Tests;

public sealed class RemoteConfigurationTests
{
    [Theory]
    [InlineData("never answers", true, 60, false)]
    [InlineData("fetch throws", true, 60, false)]
    [InlineData("empty document", false, 0, true)]
    [InlineData("start fails", false, 0, true)]
    [InlineData("start throws", false, 0, true)]
    public void Settings_keep_their_defaults_until_a_fetch_and_are_off_where_it_is_silent(
        string service,
        bool otherAds,
        float breakTime,
        bool starts
    )
    {
        using var world = new ScriptedServices().Start(Build, settings: new Service(service));
        world.Run.Pass(1);

        Assert.Equal(
            (otherAds, otherAds, breakTime, starts),
            (
                RemoteConfigurationSetting.IsOtherAds,
                RemoteConfigurationSetting.IsShowBannerAds,
                RemoteConfigurationSetting.GamePlayAdTime,
                world.LoadsOf("video") > 0
            )
        );
    }

    private static void Build()
    {
        var owner = new SceneObject("Advertising");
        owner.Add(new Ads_Manager { NoAdLoaded = owner.AddChild("Notice"), MediationRewarded = "video" });
    }

    /// <summary>
    /// Failures come in two forms, a faulted task and an exception thrown by the call itself, and
    /// the caller has to survive both.
    /// </summary>
    private sealed class Service(string behaviour) : IRemoteSettings
    {
        public Task Initialise() =>
            behaviour switch
            {
                "start fails" => Task.FromException(new HttpRequestException()),
                "start throws" => throw new InvalidOperationException("No project is set up."),
                _ => Task.CompletedTask,
            };

        /// <summary>
        /// The task of an unused TaskCompletionSource never completes, which leaves the caller
        /// waiting without an error.
        /// </summary>
        public Task<RemoteDocument> Fetch() =>
            behaviour switch
            {
                "never answers" => new TaskCompletionSource<RemoteDocument>().Task,
                "fetch throws" => throw new HttpRequestException(),
                _ => Task.FromResult(RemoteDocument.Parse("{}")!),
            };
    }
}
