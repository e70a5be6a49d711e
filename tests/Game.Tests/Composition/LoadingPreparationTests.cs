/*
 * Checks that the loading preparation leaves every mesh of the chapter islands built. The
 * preparation is awaited first, then each island is constructed and its meshes are inspected
 * without drawing a frame, as drawing could model them and hide a gap.
 */
using Art.Scenery;
using Engine;
using Engine.Rendering;

namespace Game.Tests.Composition;

public sealed class LoadingPreparationTests : IDisposable
{
    public LoadingPreparationTests() => FrameLoop.Reset();

    public void Dispose() => FrameLoop.Reset();

    [Fact]
    public async Task TheIslandsAreModelledWholeBeforeTheLoadingScreenAndTheLobbyBuildThem()
    {
        await GameScenes.PrepareLoading();

        for (int chapter = 1; chapter <= ChapterIslands.Count; chapter++)
        {
            // Inactive nodes count too, since a hidden mesh would otherwise go unchecked.
            var meshes = ChapterIslands
                .Build(chapter)
                .GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Select(renderer => renderer.Mesh)
                .OfType<Mesh>()
                .ToList();
            // The locals' detailed figures are modelled the first time that they are drawn, unless made ready before.
            Assert.Contains(meshes, mesh => mesh.Simpler is not null);
            Assert.All(meshes, mesh => Assert.True(mesh.IsBuilt, $"{mesh.Name} of chapter {chapter} is not modelled"));
        }
    }
}
