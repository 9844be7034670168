in vec2 texturePoint;
in vec4 color;

uniform sampler2D picture;

// Multiplied by its alpha.
out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = texture(picture, texturePoint) * color;
#else
    pixel = color;
#endif
}
