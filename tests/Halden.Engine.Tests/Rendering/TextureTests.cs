/*
 * Checks that damaged pictures are refused or reported, by patching or cutting bytes that Texture
 * itself encoded, and that a target is read back through the right camera.
 */
using System.Buffers.Binary;

namespace Halden.Engine.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public void A_picture_whose_size_would_overflow_its_buffer_is_refused()
    {
        byte[] jpeg = new Texture(8, 8).EncodeJpeg();
        // Two bytes of marker, two of length and one of precision come before the height, which
        // the width follows. Writing to the span changes the array itself.
        var size = jpeg.AsSpan(jpeg.AsSpan().IndexOf<byte>([0xff, 0xc0]) + 5);
        Assert.NotNull(Texture.Decode(jpeg));

        // At four bytes a pixel, 32,769 * 32,768 comes to 4,295,098,368 bytes, which wraps to a
        // plausible 131,072 in 32 bits.
        BinaryPrimitives.WriteUInt16BigEndian(size, 32_769);
        BinaryPrimitives.WriteUInt16BigEndian(size[2..], 32_768);

        Assert.Null(Texture.Decode(jpeg));
    }

    [Fact]
    public void A_picture_that_is_cut_short_after_its_header_is_an_error_once_its_pixels_are_wanted() => Sandbox.Run(rig =>
    {
        var noise = new Texture(64, 64);
        new Random(1).NextBytes(noise.Pixels);
        var cut = Assert.IsType<Texture>(Assets.Import(new AssetFile("Cut.png", noise.EncodePng()[..2000]), typeof(Texture)));

        // The first read finds the damage and logs it; the second must not log it again.
        _ = cut.GetPixel(0, 0);
        _ = cut.GetPixel(1, 1);

        Assert.StartsWith("Cut.png: ", Assert.Single(rig.Messages(LogKind.Error)));
    });

    [Fact]
    public void A_target_is_read_back_through_the_camera_in_the_scene_and_not_its_template_s() => Sandbox.Run(
        new RigOptions { Assets = { ["Inset.target.yaml"] = "size: 8" } },
        rig =>
        {
            var camera = rig.Build("Camera: {target: Inset}").RequireComponent<Camera>();
            var picture = new Texture(8, 8);
            rig.Platform.Painter = asked => asked == camera ? picture : null;

            Assert.Same(picture, camera.Target?.ReadBack());
        });
}
