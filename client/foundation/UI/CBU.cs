using System.Numerics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.UI;

/// <summary>
/// Builds the code-made screens: each operation adds or sets one element on a scene object and returns that
/// object, so a widget is one chained expression. Holds the app's common look. Main thread only.
/// </summary>
public static partial class CBU
{
    /// <summary>The name of every child the builders make without a name of their own.</summary>
    public const string NoName = "no-name";

    public const string CanvasName = "Canvas";

    public static readonly Color DefaultTextColor = new(0.196f, 0.196f, 0.196f, 1f);
    public static readonly Color BlueTextClickable = new(0.04f, 0.28f, 1f, 1f);
    public static readonly Color SubmitButtonColor = new(0.164f, 0.69f, 0.5f, 1f);
    public static readonly Color SubmitButtonTextColor = new(1f, 1f, 1f, 1f);

    /// <summary>The width and height of the single-input pop-up.</summary>
    public static readonly Vector2 CommonSmallPanelSizeDelta = new(560f, 280f);

    public static SceneObject CreateObject(SceneObject? parent, string name)
    {
        var obj = new SceneObject(name);
        if (parent is not null)
            obj.SetParent(parent);
        return ScaledNormal(obj);
    }

    public static SceneObject CreateObj(SceneObject? parent, string name) => CreateObject(parent, name);

    public static SceneObject ScaledNormal(this SceneObject obj) => Scale(obj, 1f, 1f, 1f);

    public static SceneObject Scale(this SceneObject obj, float x, float y, float z)
    {
        obj.Placement.LocalScale = new Vector3(x, y, z);
        return obj;
    }

    public static SceneObject WithThis(this SceneObject obj, Action<SceneObject> action)
    {
        action(obj);
        return obj;
    }

    internal static SceneObject Canvas => Utils.SceneUtils.GetSceneObject(CanvasName);

    private static EngineHost HostOf(SceneObject obj) => obj.Scene?.Host ?? EngineHost.Current;
}
