namespace Engine;

/// <summary>
/// The transforms that one controller moves under one animator, and the poses that it blends: each layer fades
/// between its states, and each layer above the base is laid over those below with its weight.
/// </summary>
internal sealed class PosedRig
{
    private readonly Transform[] _joints;
    private readonly RestPose[] _rest;
    private readonly RestPose[] _shown;
    private readonly RestPose[][] _fadeFrom;
    private readonly RestPose[][] _layerShown;

    /// <summary>For each layer above the base, the joints that its clips move and its mask lets through.</summary>
    private readonly bool[][] _covers;

    /// <summary>For each track of a clip the joint that it moves, or -1 where this rig has none or it has no keys.</summary>
    private readonly Dictionary<AnimationClip, int[]> _jointOfTrack = [];

    public PosedRig(Transform root, AnimatorController controller)
    {
        List<Transform> joints = [];
        var layers = controller.LayerCount;
        for (var layer = 0; layer < layers; layer++)
            foreach (var state in controller.StatesOf(layer))
                _jointOfTrack[state.Clip] =
                [
                    .. state.Clip.Tracks.Select(track =>
                        track.HasKeys ? IndexOf(track.Path == "" ? root : root.Find(track.Path)) : -1
                    ),
                ];
        _joints = [.. joints];
        _rest = [.. joints.Select(RestPose.Of)];
        _shown = [.. _rest];
        _fadeFrom = [.. Enumerable.Range(0, layers).Select(_ => _rest.ToArray())];
        _layerShown = [.. Enumerable.Range(0, layers).Select(_ => _rest.ToArray())];
        _covers = new bool[layers][];
        for (var layer = 1; layer < layers; layer++)
        {
            var mask = controller.UpperLayers[layer - 1].Mask;
            var covers = _covers[layer] = new bool[_joints.Length];
            foreach (var state in controller.StatesOf(layer))
            {
                var tracks = state.Clip.Tracks;
                var jointOfTrack = _jointOfTrack[state.Clip];
                for (var i = 0; i < tracks.Count; i++)
                    if (jointOfTrack[i] >= 0 && mask?.Allows(tracks[i].Path) != false)
                        covers[jointOfTrack[i]] = true;
            }
        }

        int IndexOf(Transform? joint)
        {
            if (joint is not null && !joints.Contains(joint))
                joints.Add(joint);
            return joints.IndexOf(joint!);
        }
    }

    /// <summary>A fade starts from what the layer shows, so one that interrupts another does not jump.</summary>
    public void BeginFade(int layer)
    {
        if (layer < _fadeFrom.Length)
            _layerShown[layer].CopyTo(_fadeFrom[layer]);
    }

    public void Show(IReadOnlyList<LayerPlayer> layers)
    {
        for (var l = 0; l < layers.Count && l < _layerShown.Length; l++)
        {
            var player = layers[l];
            if (player.State is not { Clip: var clip })
                continue;
            Pose(l, clip, clip.TimeAt(player.LengthsPlayed), player.FadeWeight);
            var (weight, shown) = (Math.Clamp(player.Weight, 0, 1), _layerShown[l]);
            for (var j = 0; j < _joints.Length; j++)
                if (l == 0)
                    _shown[j] = RestPose.Blend(_rest[j], shown[j], weight);
                else if (_covers[l][j] && weight > 0)
                    _shown[j] = RestPose.Blend(_shown[j], shown[j], weight);
        }
        for (var j = 0; j < _joints.Length; j++)
            _shown[j].WriteTo(_joints[j]);
    }

    public void ShowRest()
    {
        for (var j = 0; j < _joints.Length; j++)
            _rest[j].WriteTo(_joints[j]);
    }

    private void Pose(int layer, AnimationClip clip, float time, float fadeWeight)
    {
        var shown = _layerShown[layer];
        _rest.CopyTo(shown);
        var joints = _jointOfTrack[clip];
        for (var i = 0; i < joints.Length; i++)
            if (joints[i] >= 0)
                shown[joints[i]] = shown[joints[i]].With(clip.Tracks[i].Kind, clip.Tracks[i].Evaluate(time));
        for (var j = 0; j < shown.Length && fadeWeight < 1; j++)
            shown[j] = RestPose.Blend(_fadeFrom[layer][j], shown[j], fadeWeight);
    }
}
