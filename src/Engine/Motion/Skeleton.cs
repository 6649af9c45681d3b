namespace Engine;

/// <summary>A figure of nested nodes, its bones, that named animations move away from their setup pose.</summary>
public sealed class Skeleton : ClipPlayer
{
    private (Node Bone, Vector2 Offset, Vector2 Scale, float Rotation, float Alpha)[] setupPose = [];

    public void SetAnimation(string name, bool loop) => Start(FindClip(name), loop);

    public void SetToSetupPose()
    {
        foreach (var (bone, offset, scale, rotation, alpha) in setupPose)
        {
            (bone.Offset, bone.Scale, bone.Rotation, bone.Alpha) = (offset, scale, rotation, alpha);
        }
    }

    protected override void OnAwake() => setupPose =
    [
        .. Clips.SelectMany(clip => clip.Tracks).Select(Target).Distinct()
            .Select(bone => (bone, bone.Offset, bone.Scale, bone.Rotation, bone.Alpha)),
    ];
}
