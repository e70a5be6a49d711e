/*
 * Builds the counter as a root node with a content node under it, which carries the plate, the
 * helmet, the two numbers and the slash. The view is filled in before it joins the root, because
 * its enabling code already touches the numbers.
 */
namespace Game.Behaviours;

public sealed partial class GameLocationTextView
{
    private const float DigitSize = 1.2f;

    public static Node Template()
    {
        // It hovers over the grass, tilted to face the preparation camera.
        var root = new Node("UnitsText") { LocalPosition = new(4.875f, 0.6f, 7.1f), LocalEulerAngles = new(60, 0, 0) };
        var content = root.AddChild(new Node("Content"));
        // Both spark systems must exist before the right number is created, as they are handed to
        // it.
        var view = new GameLocationTextView
        {
            _content = content,
            _goldEffectParticleSystem = Sparks(ColorConstants.kGoldUnitsText),
            _redEffectParticleSystem = Sparks(ColorConstants.kRedUnitsText),
        };

        view.AddPicture("board_count_plate", x: 0, height: 1.7f);
        view.AddPicture("icon_helm", x: -1.55f, height: 1.2f);
        view._leftUnitsText = LocationNumbersComponent.Create(content, -0.25f, DigitSize);
        view._middleUnitsText = LocationNumbersComponent.Create(content, 0.58f, DigitSize, "/");
        view._rightUnitsText = LocationNumbersComponent.Create(
            content,
            1.4f,
            DigitSize,
            "",
            view._goldEffectParticleSystem,
            view._redEffectParticleSystem
        );
        // The left number, the slash and the pictures share one material, so a single colour
        // change fades them together. The limit has its own, so a flash can tint it alone.
        view._leftUnitsText.SetMaterial(view._numbersMaterial);
        view._middleUnitsText.SetMaterial(view._numbersMaterial);
        view._rightUnitsText.SetMaterial(view._numbersColorMaterial);
        // An alpha of 0 also deactivates the content node.
        view.Alpha = 0;
        return root.Add(view).Node;
    }

    /// <summary>
    /// Nothing plays on enabling; a burst comes when Flash calls Play.
    /// </summary>
    private static ParticleSystem Sparks(Color color) =>
        new()
        {
            PlayOnEnable = false,
            Emitters =
            [
                new Emitter
                {
                    Burst = 18,
                    Life = (0.4f, 0.8f),
                    Speed = (5, 9),
                    Drag = 3,
                    Size = (0.3f, 0.6f),
                    SizeOverLife = [0.6f, 1, 0],
                    // Born on the digits' outline, a spark shows only once it has flown off them: over a digit, or
                    // between two, it would read as a stroke of a number.
                    AlphaOverLife = [0, 0, 1, 1, 0],
                    Colors = [color, color.Lighter(0.6f)],
                    Glyph = ParticleGlyph.Sparkle,
                },
            ],
        };

    /// <summary>
    /// Reads _content and the shared material, so the view needs its content node first.
    /// </summary>
    private void AddPicture(Sprite sprite, float x, float height) =>
        _content
            .AddChild(new Node(sprite.Name) { LocalPosition = new(x, 0, 0) })
            .Add(new SpriteRenderer(sprite, height) { LiesFlat = true, Material = _numbersMaterial });
}
