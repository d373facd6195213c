/*
 * Checks bus volumes on RecordingAudio: values are clamped per bus, and a sound on a silent bus is
 * still recorded, only marked as not audible.
 */
namespace GrillRush.Engine.Tests.Mixing;

public class BusVolumeTests
{
    /// <summary>
    /// NaN needs its own case because it fails every comparison, so a plain range check would let
    /// it through; it must become 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volumes_are_held_to_0_to_1(float set, float kept)
    {
        var audio = new RecordingAudio();
        audio.SetBusVolume(AudioBus.Music, set);
        Assert.Equal(kept, audio.GetBusVolume(AudioBus.Music));
        // The other bus keeps its full starting volume.
        Assert.Equal(1f, audio.GetBusVolume(AudioBus.Effects));
    }

    [Fact]
    public void A_silenced_group_records_its_sounds_as_muted_and_leaves_the_other_heard()
    {
        var audio = new RecordingAudio { BusOf = clip => clip.StartsWith("music-") ? AudioBus.Music : AudioBus.Effects };
        audio.SetBusVolume(AudioBus.Music, 0f);
        audio.PlayVoice(audio.OpenVoice(), "music-menu", 0.6f, loop: true);
        audio.PlayOneShot("click", 1f);
        Assert.Equal(new[] { false, true }, audio.Events.Select(e => e.Audible));
    }
}
