// The localised widgets read the packaged settings' language, which every game of a test run shares and each playtest
// sets as it starts; so these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
