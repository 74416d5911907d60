/*
 * Builds the same picture as DirectReference out of engine nodes, so that its ratio shows the
 * engine's overhead: the limit of 1.25 allows a quarter more than the direct calls. BuildTemplate
 * sets up the nodes once and OnUpdate then only changes the sprites' rotation. Both versions take
 * places, sizes and turns from ReferenceFrame, and must stay alike for the ratio to mean anything.
 */
using static Zemble.Playtest.Bench.ReferenceFrame;

namespace Zemble.Playtest.Bench;

/// <summary>The reference frame built from nodes, which shows what the engine itself costs.</summary>
internal sealed class ReferenceScreen : BenchScreen
{
    public override string Name => "reference-nodes";

    public override double Limit => 1.25;

    public override bool AllocatesNothing => true;

    public override Player Open(PlayerSetup setup) => new(_ => Scenes.Spawn("Reference").Stretch().Add<Scenery>(), setup);

    private sealed class Scenery : Component
    {
        /// <summary>
        /// Kept so that OnUpdate reaches them without a search.
        /// </summary>
        private readonly Node[] sprites = new Node[Sprites];

        protected override void BuildTemplate()
        {
            Node.Add<Image>(image => (image.Sprite, image.Fit) = (Backdrop, ImageFit.Stretch));
            // One style object of each kind serves all 80 tiles.
            var (box, lettering) = (new ShapeStyle { Radius = TileRadius }, new TextStyle(LetterSize));
            for (var i = 0; i < Tiles; i++)
            {
                var tile = Square("Tile", PlaceOfTile(i), TileSide);
                tile.Add(new Shape { Style = box, Color = TileColor });
                tile.Child("Letter").Stretch().Add(new Label { Text = LetterOf(i), Style = lettering, Color = Ink });
            }

            for (var i = 0; i < Sprites; i++)
            {
                sprites[i] = Square("Sprite", PlaceOfSprite(i), SpriteSide);
                sprites[i].Add<Image>().Sprite = ReferenceFrame.Sprite;
            }

            Node.Child("Dim").Stretch().Add<Shape>().Color = Dim;
        }

        protected override void OnUpdate()
        {
            for (var i = 0; i < Sprites; i++) sprites[i].Rotation = TurnOfSprite(i, Time.Frame);
        }

        private Node Square(string name, Vector2 place, float side) => Node.Child(name).At(place.X, place.Y).Sized(side, side);
    }
}
