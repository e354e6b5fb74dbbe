using System.Numerics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Timing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Utils;

public static class SceneUtils
{
    private const float StepPerSpeed = 0.01f;

    /// <summary>
    /// Moves the object from start to end while scaling it up from nothing (or down to nothing), one step of
    /// speed × 0.01 per frame, as a routine of the host; then is called once, one frame after the last step.
    /// A host destroyed on the way, or the returned routine stopped, never calls then.
    /// </summary>
    public static Routine ScaleAndMove(Behaviour host, SceneObject obj, Vector2 start, Vector2 end, bool smallToBig, float speed, Action then)
    {
        // A speed that is not above 0 would never reach the end: the routine would run as long as its host.
        if (!(speed > 0f))
            throw new ArgumentOutOfRangeException(nameof(speed), speed, "The speed must be above 0.");
        return host.StartRoutine(ScaleAndMoveSteps(obj, start, end, smallToBig, speed, then));
    }

    /// <summary>The active object of that name or path anywhere in the loaded scenes.</summary>
    public static SceneObject GetSceneObject(string path) =>
        EngineHost.Current.Scenes.Find(path) ?? throw NotFound(path);

    public static SceneObject GetFrom(SceneObject parent, string path) => parent.FindChild(path) ?? throw NotFound(path);

    private static NullReferenceException NotFound(string path) => new("Could not find game object with name : " + path);

    private static IEnumerable<Wait> ScaleAndMoveSteps(SceneObject obj, Vector2 start, Vector2 end, bool smallToBig, float speed, Action then)
    {
        var small = new Vector3(0f, 0f, 1f);
        var startScale = smallToBig ? small : Vector3.One;
        var endScale = smallToBig ? Vector3.One : small;
        var t = 0f;
        do
        {
            t += speed * StepPerSpeed;
            var weight = Math.Clamp(t, 0f, 1f);
            obj.Placement.WorldPosition = Vector2.Lerp(start, end, weight);
            obj.Placement.LocalScale = Vector3.Lerp(startScale, endScale, weight);
            yield return Wait.NextFrame;
        }
        while (t < 1f);

        then();
        yield return Wait.NextFrame;
    }
}
