/*
 * Makes the playable characters by pairing a name with a costume from Cast. Dressed wraps
 * Rig.Build and the animator in a template, and Skin adds a portrait taken from that same
 * template. Shifter stops at the template, so it has neither a portrait nor a place in the list.
 */
namespace Tumblix.Content;

/// <summary>The templates and portraits of the cast.</summary>
internal static class Skins
{
    /// <summary>Saved games know a skin by its place in this list, so new ones go at the end.</summary>
    public static IReadOnlyList<Collectible<CharacterVisualConfig>> Create() =>
        [
            Skin("Tango", Cast.Fox),
            Skin("Mallow", Cast.Bunny),
            Skin("Puddle", Cast.Frog),
            Skin("Biscuit", Cast.Cat),
            Skin("Flurry", Cast.Penguin),
            Skin("Fuzzle", Cast.Bee),
            Skin("Morel", Cast.Mushroom),
            Skin("Dumpling", Cast.Panda),
            Skin("Prickles", Cast.Cactus),
            Skin("Ripple", Cast.Axolotl),
            Skin("Sprinkle", Cast.Cupcake),
            Skin("Nibbles", Cast.Shark),
            Skin("Widget", Cast.Robot),
            Skin("Quasar", Cast.Alien),
            Skin("Sherbet", Cast.Unicorn),
            Skin("Paprika", Cast.Dragon),
        ];

    /// <summary>The form that the shifter booster gives.</summary>
    public static CharacterVisualConfig Shifter() => Dressed("Shifter", Cast.StarHero);

    private static Collectible<CharacterVisualConfig> Skin(string name, Func<Costume> costume)
    {
        var template = Dressed(name, costume);
        return new(name, template, PortraitOf(template));
    }

    /// <summary>
    /// The costume comes as a function and is called inside the callback, so its models are built
    /// when the template is and not when the list is made.
    /// </summary>
    private static CharacterVisualConfig Dressed(string name, Func<Costume> costume) =>
        Template.Deferred<CharacterVisualConfig>(
            name,
            skin =>
            {
                Rig.Build(skin.SceneObject, costume());
                skin.SceneObject.Add(new Animator { Controller = Animations.OnFoot });
                skin._shopMaterial = Materials.Plastic;
                skin._shopEulerAngles = new(0, 180, 0);
            }
        );

    private static Sprite PortraitOf(CharacterVisualConfig template) =>
        Studio.Portrait(
            template.Name,
            set =>
            {
                var sitter = template.Instantiate(set);
                sitter.Animator.Play(Animations.Greeting);
                sitter.Animator.ShowPose();
                // The pose has just moved the hands and feet, and limbs otherwise follow only in
                // their late update, so they are stretched by hand before the shot.
                foreach (var limb in sitter.GetComponentsInChildren<RubberLimb>())
                    limb.Reach();

                var figure = sitter.GetComponent<JointedRenderer>()!;
                var mesh = figure.Mesh!;
                // Each vertex is stored relative to its own joint, so it goes through that joint's
                // transform. The frame then fits the greeting pose, raised hands or ears included,
                // and not the rest pose.
                return Shot.Framing(
                    [.. mesh.Vertices.Select((point, i) => figure.Joints[mesh.Joints[i]].TransformPoint(point))],
                    from: new(-0.35f, 0.15f, 1)
                );
            }
        );
}
