#version 330
// The scene's shapes, many copies per draw: each instance brings its world matrix, colour and
// surface. Everything that varies slowly across a face (ambient, the sun's angle, the haze) is
// worked out here per vertex, so the per-pixel work stays small on a software renderer.
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexTexCoord;
layout(location = 2) in vec3 vertexNormal;
layout(location = 8) in mat4 instanceModel;
layout(location = 12) in vec4 instanceColor;
layout(location = 13) in vec4 instanceSurface;
uniform mat4 viewProjection;
uniform mat4 lightViewProjection;
uniform float shadowNormalOffset;
uniform vec3 lightDirection;
uniform vec3 lightColor;
uniform vec3 ambientColor;
uniform vec3 eye;
uniform vec2 hazeRange;
out vec4 color;
out vec3 ambient;
out vec3 sun;
out float haze;
out vec2 texCoord;
out vec2 patternCoord;
out vec3 lightSpace;
flat out float shading;
void main()
{
    vec4 world = instanceModel * vec4(vertexPosition, 1.0);
    // The cofactor matrix turns normals like the inverse transpose, without an inverse per vertex.
    mat3 m = mat3(instanceModel);
    mat3 cofactor = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    vec3 normal = normalize(cofactor * vertexNormal * sign(dot(m[0], cross(m[1], m[2]))));
    color = instanceColor;
    shading = instanceSurface.y;
    texCoord = vertexTexCoord;
    float sky = 0.5 + 0.5 * normal.y;
    ambient = ambientColor * (0.7 + 0.6 * sky);
    sun = lightColor * max(dot(normal, -lightDirection), 0.0);
    haze = smoothstep(hazeRange.x, hazeRange.y, distance(world.xyz, eye));
    // Walls read their pattern with u up and v along the wall; floors and tops with v along Z.
    vec3 axis = abs(normal);
    vec2 planar = axis.y > max(axis.x, axis.z) ? world.xz : (axis.x > axis.z ? world.yz : world.yx);
    patternCoord = planar / instanceSurface.x;
    // Looked up a little off the surface, along its normal, so a face never shadows itself.
    vec4 light = lightViewProjection * vec4(world.xyz + normal * shadowNormalOffset, 1.0);
    lightSpace = light.xyz * 0.5 + 0.5;
    gl_Position = viewProjection * world;
}
