using ThreeBanners.Game.Look.Sound;

namespace ThreeBanners.Game.Tests.Look.Sound;

/// <summary>Every clip rendered once, in the background as the game does, for all the sound tests; every piece of music is kept.</summary>
public sealed class RenderedSounds : IAsyncLifetime
{
    public SoundCatalog Catalog { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        Catalog = SoundCatalog.StartRendering(keepEveryPiece: true);
        await Catalog.Completion;
    }

    public Task DisposeAsync() => Task.CompletedTask;
}

[CollectionDefinition(Name)]
public sealed class RenderedSoundsCollection : ICollectionFixture<RenderedSounds>
{
    public const string Name = "rendered sounds";
}
