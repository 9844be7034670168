layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec2 glossAndOpacity;
layout(location = 5) in vec4 toWorldX;
layout(location = 6) in vec4 toWorldY;
layout(location = 7) in vec4 toWorldZ;
layout(location = 8) in vec4 tint;
layout(location = 9) in mat4x3 blendShapes;

uniform mat4 worldToClip;
uniform vec3 eye;
uniform vec4 color;
uniform vec4 blendShares;
uniform vec2 tiling;
uniform float gloss;
uniform float pullToEye;

out vec4 ownColor;
out vec4 coat;
out vec2 texturePoint;
out vec3 surfaceNormal;
out vec3 toEye;
out float shine;

void main()
{
    vec4 local = vec4(position, 1.0);
#ifdef BLEND_SHAPES
    local.xyz += blendShapes * blendShares;
#endif
    vec3 world = vec3(dot(toWorldX, local), dot(toWorldY, local), dot(toWorldZ, local));
    gl_Position = worldToClip * vec4(mix(world, eye, pullToEye), 1.0);

    // The cofactors turn a normal correctly under a squashed scale too.
    vec3 x = toWorldX.xyz, y = toWorldY.xyz, z = toWorldZ.xyz;
    surfaceNormal = normalize(normal * mat3(cross(y, z), cross(z, x), cross(x, y)));
    toEye = eye - world;
    texturePoint = uv * tiling;
    shine = gloss * glossAndOpacity.x;

    ownColor = vec4(color.rgb * (1.0 - paint.a), color.a * glossAndOpacity.y) * tint;
    coat = vec4(paint.rgb * paint.a * tint.rgb, paint.a);
}
