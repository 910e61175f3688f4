/*
 * Runs scene components through simulated frames and checks what they leave behind: a camera
 * blend, a character driven by key and stick, screenshots of children, and objects destroyed with
 * their keeper. Each test builds its own small scene, moves time with Step or StepSeconds where
 * the component needs frames, and reads the transforms, files or flags afterwards. CameraAt makes
 * cameras that differ in position and field of view, so a blend can be read from both.
 */
using Engine.UI;

namespace Nimbra.Tests;

public class KitComponentTests : WorldTest
{
    [Fact]
    public void A_new_blend_takes_over_from_the_running_one()
    {
        var blender = new SceneObject("blender").Add(
            new CameraBlender
            {
                target = CameraAt(0, 1),
                cam1 = CameraAt(2, 40),
                cam2 = CameraAt(10, 80),
                blend = -1,
            }
        );
        var target = blender.target!;
        List<string> finished = [];
        // The target started at 0 with a field of view of 1, so it has already been written. A
        // blend of -1 acts like 0 and gives the values of cam1.
        Assert.Equal((2, 40), (target.Transform.Position.X, target.FieldOfView));

        blender.BlendTo(1, 1, onComplete: () => finished.Add("first"));
        StepSeconds(0.75f);
        float reached = blender.Blend;
        blender.BlendTo(0.5f, 1, onComplete: () => finished.Add("second"));
        Step();
        // One frame into the second blend the value is still near the one reached, so the new
        // blend starts from there and not from 0 or 1.
        Assert.Equal(reached, blender.Blend, 0.05);

        StepSeconds(2);
        // Halfway between the cameras: (2 + 10) / 2 = 6 and (40 + 80) / 2 = 60. The replaced blend
        // does not call its onComplete.
        Assert.Equal((6, 60), (target.Transform.Position.X, target.FieldOfView));
        Assert.Equal(["second"], finished);
    }

    [Fact]
    public void A_character_walks_by_key_and_turns_to_a_stick_that_lies_on_an_axis()
    {
        var pad = Canvas.Create("canvas").Transform.AddRect("pad").Pin(Alignment.Center, new(200));
        pad.SceneObject.Add<Image>();
        var knob = pad.AddRect("knob");
        var stick = pad.SceneObject.Add(
            new MobileInputController
            {
                Background = pad,
                Knob = knob,
                offset = 0.5f,
            }
        );
        var character = new SceneObject("character").Add<CapsuleController>().SceneObject;
        character.Add(new CharacterMovement { m_inpul_Right = pad.SceneObject });
        Step();

        Input.Post(InputEvent.KeyDown(Key.W));
        // The press carries no position, so the pointer has to be moved over the pad first. Its
        // height equals the centre's, which puts the stick exactly on an axis.
        Input.Post(InputEvent.MouseMove(pad.Position.XY - new Vector2(90, 0)));
        Input.Post(InputEvent.MouseDown(MouseButton.Left));
        StepSeconds(2);

        // Two seconds of W bring 10 units along world Z although the character faces left, so the
        // stick turns it without bending its walk.
        Near.Equal(new(0, 0, 10), character.Transform.Position, 0.1f);
        Near.Equal(Vector3.Left, character.Transform.Forward, 0.01f);
        Near.Equal(new(-25, 0, 0), knob.Position - pad.Position);

        Input.Post(InputEvent.MouseUp(MouseButton.Left));
        Step(2);
        Assert.Equal(Vector2.Zero, stick.Coordinate());
    }

    [Fact]
    public void Each_child_is_photographed_to_a_file_and_the_camera_is_put_back()
    {
        var camera = CameraAt(0, 60);
        var shelf = new SceneObject("shelf");
        var hat = shelf.AddChild("hat");

        shelf.Add(new ScreenSceneView { Containers = shelf, Size = new(8, 4) }).TakeShot();

        // The file is named after the child and has the requested 8 by 4 pixels; the child itself
        // is left inactive.
        var picture = Texture.Decode(File.ReadAllBytes(Path.Combine(App.AssetFolder, "Screenshots", "hat.png")))!;
        Assert.Equal((8, 4, false), (picture.Width, picture.Height, hat.Active));
        Assert.Equal((CameraClear.Sky, null), (camera.Clear, camera.Target));
    }

    [Fact]
    public void Registered_objects_go_with_their_keeper()
    {
        var keeper = new SceneObject("keeper").Add<InstancedObjectsDestroyer>();
        var material = new Material();
        keeper.AddObject(material);

        keeper.SceneObject.DestroyNow();

        // DestroyNow acts within the call, so no frame has to pass before the check.
        Assert.True(material.IsDestroyed);
    }

    private static Camera CameraAt(float x, float fieldOfView) =>
        new SceneObject("camera") { Transform = { Position = new(x, 0, 0) } }.Add(
            new Camera { FieldOfView = fieldOfView }
        );
}
