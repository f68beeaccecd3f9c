namespace Zorodes.Platform.Cloud.Storage;

/// <summary>A stored file's facts; the MD5 hash is Base64 as the vendor reports it.</summary>
public sealed record StorageMetadata(string Bucket, string Path, string Name, long SizeBytes, DateTime UpdatedUtc, string Md5Hash);
