in vec2 vPoint;

uniform sampler2D picture;

out vec4 fragment;

// Each tap falls between texels, so that four of them average a patch of three by three.
void main() {
    vec2 uv = vPoint * 0.5 + 0.5;
    vec2 reach = 0.65 / vec2(textureSize(picture, 0));
    vec2 across = vec2(reach.x, -reach.y);
    // Fading out towards the edge hides where the map ends.
    float inside = clamp((0.99 - max(abs(vPoint.x), abs(vPoint.y))) * 6.0, 0.0, 1.0);
    fragment = inside * 0.25 * (texture(picture, uv + reach) + texture(picture, uv - reach)
        + texture(picture, uv + across) + texture(picture, uv - across));
}
