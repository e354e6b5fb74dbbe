// The window tests share one Raylib window per process, so the app's tests run one class at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
