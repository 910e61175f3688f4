/*
 * Covers the lookups that need no physics: matching a bone's name to a standard part, sorting
 * parts by kind and side, sharing out mass, and sampling a pose from a clip. The last test takes
 * its skeleton from Ragdoll.Character and the others use plain names or enum values.
 */
namespace Nimbra.Tests;

public sealed class BodypartTests : WorldTest
{
    /// <summary>
    /// The text after the first underscore is compared, or the whole name if it has none. So
    /// x_Spine_1 is matched as Spine_1, whose nearest name is Spine1, and Hips falls to Hip.
    /// </summary>
    [Theory]
    [InlineData("doll_LeftForeArm", PartName.LeftForeArm)]
    [InlineData("Hips", PartName.Hip)]
    [InlineData("x_Spine_1", PartName.Spine1)]
    [InlineData("doll_RightShoulder", PartName.RightShoulder)]
    public void A_part_is_named_by_the_nearest_standard_name_after_the_first_underscore(string name, PartName part)
    {
        var bodypart = new SceneObject(name).Add(new Bodypart());
        bodypart.TryMatchPart();
        Assert.Equal(part, bodypart.partName);
    }

    [Theory]
    [InlineData(PartName.LeftUpLeg, PartType.Legs, PartSide.Left)]
    [InlineData(PartName.Neck, PartType.Head, PartSide.None)]
    [InlineData(PartName.RightHand, PartType.Arms, PartSide.Right)]
    [InlineData(PartName.None, PartType.None, PartSide.None)]
    public void Parts_are_sorted_by_kind_and_side(PartName part, PartType type, PartSide side) =>
        Assert.Equal((type, side), (BodypartUtils.Type(part), BodypartUtils.Side(part)));

    [Fact]
    public void The_standard_shares_sum_to_one_over_a_total_of_5_18()
    {
        Assert.Equal(5.18f, BodypartUtils.masses.Values.Sum(), 1e-4f);
        Assert.Equal(1, BodypartUtils.GetNormalizedMasses().Values.Sum(), 1e-5f);
        // Given a choice of parts, the shares are scaled to that choice and not to the whole body:
        // the leg's 0.25 is divided by the 0.32 of leg and foot together.
        var legs = BodypartUtils.GetNormalizedMasses([PartName.LeftLeg, PartName.LeftFoot]);
        Assert.Equal(0.25f / 0.32f, legs[PartName.LeftLeg], 1e-5f);
    }

    [Fact]
    public void A_pose_sampled_from_a_clip_without_keys_or_with_a_mask_of_missing_paths_is_the_rest_pose()
    {
        // The track has no keys and the mask names a bone that the character lacks, so neither may
        // turn a part, drop one or throw.
        var template = new PoseTemplate
        {
            name = "Still",
            clip = new AnimationClip { Tracks = [new AnimationTrack("Hip", TrackKind.Turn, new(), new(), new())] },
            mask = new AvatarMask { Paths = [new("No/Such/Bone", false)] },
        };
        var pose = new PoseHolder { characterTemplate = Ragdoll.Character(), templates = [template] }.GetPose(
            "Still",
            true
        )!;
        Assert.Equal(20, pose.parts.Count);
        Assert.All(pose.parts, part => Assert.Equal(Quaternion.Identity, part.localRot));
    }
}
