namespace Ashline.Art;

public static class ArtCatalog;
