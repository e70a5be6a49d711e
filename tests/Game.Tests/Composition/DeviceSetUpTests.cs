/*
 * Checks the frame rate and texture limit chosen for a device's memory and processor. Each case
 * replaces the static current device, runs the set-up and reads the static settings; Dispose puts
 * a default device back for later tests.
 */
using Engine;
using Game.UI;

namespace Game.Tests.Composition;

public sealed class DeviceSetUpTests : IDisposable
{
    public DeviceSetUpTests() => FrameLoop.Reset();

    public void Dispose()
    {
        Device.Current = new Device();
        FrameLoop.Reset();
    }

    /// <summary>
    /// In these rows 60 frames need more than 1024 megabytes and a frequency above 1600. Textures
    /// are limited at 512 megabytes or less, or when frequency times processors is at most 2600:
    /// 1300 × 2 is limited, 2601 × 1 is not.
    /// </summary>
    [Theory]
    [InlineData(4096, 3000, 4, 60, 0)]
    [InlineData(1025, 1601, 4, 60, 0)]
    [InlineData(1024, 3000, 4, 30, 0)]
    [InlineData(1600, 1600, 4, 30, 0)]
    [InlineData(513, 3000, 4, 30, 0)]
    [InlineData(512, 3000, 4, 30, 1)]
    [InlineData(513, 1300, 2, 30, 1)]
    [InlineData(4096, 2600, 1, 60, 1)]
    [InlineData(4096, 2601, 1, 60, 0)]
    public void FrameRateAndTextureQualityFollowTheMachinesMemoryAndProcessor(
        int memory,
        int frequency,
        int processors,
        int frameRate,
        int textureLimit
    )
    {
        Device.Current = new Device
        {
            MemoryMegabytes = memory,
            ProcessorFrequency = frequency,
            ProcessorCount = processors,
        };

        GameStartBehaviour.ConfigureDevice();

        Assert.Equal(
            (0, frameRate, textureLimit),
            (QualitySettings.VSyncCount, Application.TargetFrameRate, QualitySettings.GlobalTextureMipmapLimit)
        );
    }
}
