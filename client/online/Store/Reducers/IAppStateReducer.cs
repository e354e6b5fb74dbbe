/*
 * Applies an action to the given app state and returns nothing.
 */
using Tovrin.Delvora.State.Actions;

namespace Tovrin.Delvora.State.Reducers;

public interface IAppStateReducer
{
    void Reduce(AppState state, IAppStateAction action);
}
