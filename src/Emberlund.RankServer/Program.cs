using Emberlund.RankServer;

// Under a low limit on open files the start itself would fail to load a library, with a stack trace rather than a word of
// why, so the limit is read before anything loads one: this file names no type of another library.
long? openFileLimit = OpenFiles.limit();
if (openFileLimit is { } limit && limit < OpenFiles.startingFiles) return OpenFiles.refuse(OpenFiles.tooFew(limit, OpenFiles.startingFiles));
return await ServerHost.run(args, openFileLimit);
