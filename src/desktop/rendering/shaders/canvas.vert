layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 tint;

uniform vec2 displaySize;

out vec2 texturePoint;
out vec4 color;

void main()
{
    gl_Position = vec4(position / displaySize * 2.0 - 1.0, 0.0, 1.0);
    texturePoint = uv;
    color = vec4(tint.rgb * tint.a, tint.a);
}
