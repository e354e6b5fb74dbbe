/*
 * Ties the named window collection to one WindowFixture shared by its tests.
 */
namespace Tovrin.Engine.Tests.Raylib;

[CollectionDefinition(WindowCollection.Name)]
public sealed class WindowCollectionDefinition : ICollectionFixture<WindowFixture>;
