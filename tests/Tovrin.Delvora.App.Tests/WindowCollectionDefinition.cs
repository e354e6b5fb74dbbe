/*
 * Shares one window fixture among the window collection's test classes.
 */
namespace Tovrin.Delvora.App.Tests;

[CollectionDefinition(WindowCollection.Name)]
public sealed class WindowCollectionDefinition : ICollectionFixture<WindowFixture>;
