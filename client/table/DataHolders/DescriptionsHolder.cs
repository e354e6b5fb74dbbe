/*
 * Keeps the description wrappers together, so that a caller can drive one text alone, as
 * PassAction does with InvalidPlayInformation, or switch off the whole set through ClearAll.
 */
using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers.Descriptions;

namespace Tovrin.Delvora.Scenes.Gaming.DataHolders;

/// <summary>The five description texts of the table.</summary>
public sealed class DescriptionsHolder(
    NoteDescriptionSceneObjectWrapper note, WhatHappenedDescriptionSceneObjectWrapper whatHappenedFromWho, FromWhoDescriptionSceneObjectWrapper fromWho,
    WishedForDescriptionSceneObjectWrapper askedWhat, InvalidPlayDescriptionSceneObjectWrapper invalidPlayInformation)
{
    public NoteDescriptionSceneObjectWrapper Note { get; } = note;

    public WhatHappenedDescriptionSceneObjectWrapper WhatHappenedFromWho { get; } = whatHappenedFromWho;

    public FromWhoDescriptionSceneObjectWrapper FromWho { get; } = fromWho;

    public WishedForDescriptionSceneObjectWrapper AskedWhat { get; } = askedWhat;

    public InvalidPlayDescriptionSceneObjectWrapper InvalidPlayInformation { get; } = invalidPlayInformation;

    /// <summary>
    /// Goes through the texts by name, so a description added to this class must be added here too,
    /// or it stays active after a clear.
    /// </summary>
    public void ClearAll()
    {
        Note.SetActive(false);
        WhatHappenedFromWho.SetActive(false);
        FromWho.SetActive(false);
        AskedWhat.SetActive(false);
        InvalidPlayInformation.SetActive(false);
    }
}
