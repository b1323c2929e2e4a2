/*
 * Draws the same brush stroke once as an image on a node and once as a single particle, and
 * expects nearly the same pixels. The image is the reference, so the particle's position, width,
 * turn, tint and alpha must mean what they mean for a node.
 */
namespace Orvanta.Tests;

public class ParticleDrawingTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 1)]
    [InlineData(-115, 0.6f)]
    public void AParticleLooksLikeThePictureTurnedSizedAndTintedTheSameWay(float degrees, float alpha)
    {
        (Vector2 center, float width, Color tint) = (new(0.5f, -0.8f), 2.4f, Color.Hex(0xd9a33c));

        byte[] picture = Pixels.Render(stage =>
        {
            Node node = stage.Stage.Root.AddChild("picture");
            Sprite sprite = stage.Stage.Assets.Sprite("art/ui/brushStroke")!;
            node.LocalPosition = new(center, 0);
            node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.DegreesToRadians);
            // The height follows from the sprite's own proportions: a sprite four times as wide as
            // it is high would be 2.4 by 0.6.
            node.Size = new Vector2(1, sprite.NaturalSize.Y / sprite.NaturalSize.X) * width;
            node.Add(new Image { Sprite = sprite, Color = tint, Alpha = alpha });
        });
        byte[] particle = Pixels.Render(stage =>
        {
            ParticleEmitter emitter = stage.Stage.Root.AddChild("particles").Add(new ParticleEmitter
            {
                Sprite = stage.Stage.Assets.Sprite("art/ui/brushStroke"),
                Style = new ParticleStyle { Lifetime = (100, 100), Fade = (0, 0) },
                Color = tint,
                Alpha = alpha,
                PlayOnEnable = false,
            });
            stage.Step();
            emitter.Emit(1);
            // Emit fills the first slot, and overwriting it replaces whatever the emitter chose
            // with the picture's own centre, width and angle.
            emitter.Particles[0] = new Particle(new(center, 0), default, width, degrees, 0, 100);
        });

        (int drawn, int differing) = (Pixels.Drawn(picture), Pixels.Differing(picture, particle));
        // At least 5,184 of the 518,400 channels must be drawn, or two nearly empty pictures could
        // pass as alike.
        Assert.InRange(drawn, picture.Length / 100, picture.Length);
        Assert.True(differing < drawn / 20, $"{differing} of the {drawn} drawn channels differ");
    }
}
