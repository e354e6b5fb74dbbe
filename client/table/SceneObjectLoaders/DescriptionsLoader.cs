/*
 * Finds the table's five description texts by path and wraps each in the class for its kind.
 * LoadFromCanvas does the lookups and hands the labels to BuildWithParents, which decides which of
 * them are paired with the image behind them.
 */
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers.Descriptions;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;

public static class DescriptionsLoader
{
    public const string NotePath = "NoteText";
    public const string FromWhoPath = "MainTableBackground/FromWhoImage/FromWhoText";
    public const string AskedWhatPath = "MainTableBackground/AskedWhatImage/AskedWhatText";
    public const string WhatHappenedFromWhoPath = "MainTableBackground/WhatHappenedFromWhoImage/WhatHappenedFromWhoText";
    /// <summary>
    /// The invalid-play message is shown in the object named WhatToPlayText; the two names differ
    /// but belong together.
    /// </summary>
    public const string InvalidPlayInfoPath = "MainTableBackground/WhatToPlayImage/WhatToPlayText";

    /// <summary>
    /// All five arguments are labels, so the compiler won't notice a swap: keep them in the
    /// parameter order of BuildWithParents, which is not the order in which the holder takes its
    /// wrappers.
    /// </summary>
    public static DescriptionsHolder LoadFromCanvas(SceneObject canvas) => BuildWithParents(
        Text(canvas, NotePath), Text(canvas, FromWhoPath), Text(canvas, AskedWhatPath), Text(canvas, WhatHappenedFromWhoPath), Text(canvas, InvalidPlayInfoPath));

    /// <summary>The note stands alone; each of the other four shows and hides with the image behind it.</summary>
    public static DescriptionsHolder BuildWithParents(Label note, Label fromWho, Label askedWhat, Label whatHappenedFromWho, Label invalidPlayInfo) =>
        new(
            new NoteDescriptionSceneObjectWrapper(new DescriptionText(note)),
            new WhatHappenedDescriptionSceneObjectWrapper(DescriptionTextWithParent(whatHappenedFromWho)),
            new FromWhoDescriptionSceneObjectWrapper(DescriptionTextWithParent(fromWho)),
            new WishedForDescriptionSceneObjectWrapper(DescriptionTextWithParent(askedWhat)),
            new InvalidPlayDescriptionSceneObjectWrapper(DescriptionTextWithParent(invalidPlayInfo)));

    /// <summary>
    /// The image is the text's immediate parent, for example FromWhoImage for FromWhoText. Putting
    /// another node between them would make that node the one paired with the text; a text with no
    /// parent throws with its path.
    /// </summary>
    public static DescriptionText DescriptionTextWithParent(Label text) =>
        new(text, text.SceneObject.Parent ?? throw new NullReferenceException("Could not find the image behind : " + text.SceneObject.Path));

    private static Label Text(SceneObject canvas, string path) => SceneLookups.Component<Label>(SceneUtils.GetFrom(canvas, path));
}
