using Nimbra;

namespace Tumblix.Content;

/// <summary>The objects that every racer's template has. The root stands at the racer's feet and never turns.</summary>
internal sealed class RacerBody
{
    public const float Radius = 0.38f;
    public const float Height = 1.5f;

    /// <summary>How far the foot trigger reaches below the capsule.</summary>
    private const float FootReach = 0.06f;

    public RacerBody(SceneObject root, string tag, int layer)
    {
        Root = root;
        root.Tag = tag;
        root.Layer = layer;
        Detector = root.Add(new CollisionDetector());
        Facing = root.AddChild("Container").Transform;
        Look = Facing.SceneObject.AddChild("Look").Transform;
        var figure = Look.SceneObject.AddChild("Figure");
        Rider = figure.AddChild("Character").Transform;
        Vehicle = figure.AddChild("Vehicle").Transform;
        root.Add(new Touchdown { Figure = figure.Transform, Dust = RacerEffects.Landing(root) });
        // On the rider, so that it goes when the racer is hidden.
        Rider.SceneObject.Add(new BlobShadow { Radius = 0.5f });
    }

    public SceneObject Root { get; }
    public CollisionDetector Detector { get; }

    /// <summary>Turns and leans, with the rider and the vehicle under it.</summary>
    public Transform Facing { get; }

    /// <summary>
    /// All that is seen of the racer. The rules never read its pose, so it may be tilted or scaled for show.
    /// </summary>
    public Transform Look { get; }
    public Transform Rider { get; }
    public Transform Vehicle { get; }

    /// <summary>A capsule that is moved by hand, with the trigger by which it knows that it has landed.</summary>
    public CapsuleController AddController()
    {
        // Chests and finish lines answer only to a collider with a body.
        Root.Add(new RigidBody { IsKinematic = true });

        var feet = Root.AddChild("Feet", Vector3.Up * (Radius - FootReach));
        feet.Layer = Root.Layer;
        feet.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        return Root.Add(
            new CapsuleController
            {
                Center = Vector3.Up * Height / 2,
                Radius = Radius,
                Height = Height,
                StepOffset = 0.35f,
                SlopeLimit = 50,
            }
        );
    }

    /// <summary>An upright body that is moved by forces.</summary>
    public RigidBody AddRigidBody(float friction, float drag = 0) =>
        Root.Add(
            new RigidBody
            {
                FreezeRotation = true,
                Friction = friction,
                Drag = drag,
            }
        );

    public void AddCapsule() =>
        Root.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up * Height / 2,
                Radius = Radius,
                Height = Height,
            }
        );

    /// <summary>An entry for every animation state. The animators name their states as the rules do.</summary>
    public CharacterAnimationDictionary AddAnimations()
    {
        CharacterAnimationDictionary animations = [];
        foreach (var state in Enum.GetValues<AnimationState>())
            animations.Add(state, AddAnimation(state.ToString()));
        return animations;
    }

    public CharacterAnimation AddAnimation(string stateName) =>
        Root.Add(new CharacterAnimation { _stateName = stateName });
}
